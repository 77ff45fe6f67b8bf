namespace TessarGame.Character.Stats;

/// <summary>A bar over a character in the world, which shows only while the stat is neither full nor empty.</summary>
public sealed class WorldStatBar : CharacterStatDisplay
{
    private const string ofHundredString = "/100";

    /// <summary>What the bar faces; left out, the main camera.</summary>
    public Transform? CamTrf;

    /// <summary>The sprite that is scaled along x.</summary>
    public Transform SpriteFrontTrf = null!;

    /// <summary>The number; left out, a child's.</summary>
    public WorldText? TextMesh;

    /// <summary>What is shown and hidden together; left empty, the direct children.</summary>
    public SceneObject[] Children = [];

    private bool isSetActive;
    private int? shownHundredths;

    public override void UpdateDisplayValue()
    {
        SetShown(current > 0f && current < max);
        if (current <= 0f || current >= max)
        {
            return;
        }
        float percentage = current / max;
        SpriteFrontTrf.LocalScale = SpriteFrontTrf.LocalScale.WithX(percentage);
        int hundredths = (int)MathF.Round(percentage * 100f, MidpointRounding.AwayFromZero);
        if (TextMesh is not null && hundredths != shownHundredths)
        {
            shownHundredths = hundredths;
            TextMesh.Text = hundredths + ofHundredString;
        }
        if (CamTrf.Exists())
        {
            Transform.Rotation = CamTrf.Rotation;
        }
    }

    public override void OnChanged(float amount) { }

    protected override void OnStart()
    {
        CamTrf ??= Camera.Main?.Transform;
        TextMesh ??= GetInChildren<WorldText>(includeInactive: true);
        if (Children.Length == 0)
        {
            Children = [.. Transform.Select(child => child.SceneObject)];
        }
    }

    private void SetShown(bool shown)
    {
        // Before its start the bar has not collected its children, and must not count them as switched.
        if (shown == isSetActive || Children.Length == 0)
        {
            return;
        }
        isSetActive = shown;
        foreach (SceneObject child in Children)
        {
            child.SetActive(shown);
        }
    }
}
