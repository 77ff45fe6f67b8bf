namespace Tessar.Content.Weapons;

/// <summary>
/// A weapon's model, drawn when first needed, and where its muzzle or striking end is in centimetres.
/// </summary>
public sealed class WeaponShape(string name, float tipZ, float tipY, Action<Gunsmith> draw)
{
    private Sprite? icon;
    private object? iconGate;

    public string Name => name;

    public Mesh Mesh => field ??= Gunsmith.Make(name, draw);

    public Sprite Icon => LazyInitializer.EnsureInitialized(ref icon, ref iconGate, PaintIcon);

    /// <summary>The muzzle or striking end, in metres.</summary>
    public Vector3 Tip => new Vector3(0f, tipY, tipZ) / 100f;

    /// <summary>A part that turns about the line of the muzzle.</summary>
    public WeaponShape? Spinner { get; init; }

    /// <summary>Where a spinner's origin sits on its weapon, in metres.</summary>
    public Vector3 Axle => Tip.WithZ(0f);

    /// <summary>Adds the model under an object, and answers the spinning part if it has one.</summary>
    public SceneObject? ShowOn(SceneObject holder)
    {
        holder.Showing(Mesh);
        return Spinner is null ? null : holder.AddChild(Spinner.Name).At(Spinner.Axle).Showing(Spinner.Mesh);
    }

    private Sprite PaintIcon() =>
        WeaponIcons.SideView(
            name,
            Spinner is null ? [(Mesh, Vector3.Zero)] : [(Mesh, Vector3.Zero), (Spinner.Mesh, Spinner.Axle)]
        );
}
