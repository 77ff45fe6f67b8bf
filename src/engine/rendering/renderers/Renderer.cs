namespace Tessar.Engine.Rendering;

/// <summary>Something drawn with materials, one for each range of its mesh.</summary>
public abstract class Renderer : Drawable
{
    private static readonly Material Plain = new() { Name = "Plain" };

    /// <summary>Shared with other renderers; the last one also serves any further ranges.</summary>
    public Material[] Materials = [];

    public bool CastsShadows = true;

    /// <summary>Promises that it never moves, so that its shadow is drawn once and kept.</summary>
    public bool IsStatic;

    private List<Material>? ownMaterials;

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials.Length == 0 ? OwnMaterial() : Materials[0];
        set => Replace(0, value);
    }

    /// <summary>A copy of a material that only this renderer uses, made on the first call.</summary>
    public Material OwnMaterial(int index = 0)
    {
        Material material = MaterialFor(index);
        ownMaterials ??= [];
        if (!ownMaterials.Contains(material))
        {
            material = material.Clone();
            ownMaterials.Add(material);
            Replace(index, material);
        }
        return material;
    }

    internal Material MaterialFor(int range) =>
        Materials.Length == 0 ? Plain : Materials[Math.Min(range, Materials.Length - 1)];

    protected internal override void OnEnable()
    {
        base.OnEnable();
        NoteSceneryChange();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        NoteSceneryChange();
    }

    private protected bool IsSolidIn(DrawPass pass) =>
        pass switch
        {
            DrawPass.FarShadows => CastsShadows && IsStatic && float.IsInfinity(DrawDistance),
            DrawPass.StaticShadows => CastsShadows && IsStatic,
            DrawPass.MovingShadows => CastsShadows && !IsStatic,
            _ => true,
        };

    /// <summary>Builds a new array, since content often hands the same one to many renderers.</summary>
    private void Replace(int index, Material material)
    {
        var replaced = new Material[Math.Max(Materials.Length, index + 1)];
        for (int i = 0; i < replaced.Length; i++)
        {
            replaced[i] = i == index ? material : MaterialFor(i);
        }
        Materials = replaced;
    }

    private void NoteSceneryChange()
    {
        if (IsIn(DrawPass.StaticShadows))
        {
            StaticScenery.MarkChanged();
        }
    }
}
