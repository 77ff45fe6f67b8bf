namespace Tessar.Content.Characters;

/// <summary>How much flesh hangs on the skeleton, as factors on an average man's.</summary>
public sealed record Physique(float Chest, float Waist, float Hips, float Arms, float Legs, float Neck)
{
    public static readonly Physique Average = new(1f, 1f, 1f, 1f, 1f, 1f);
    public static readonly Physique Slim = new(0.94f, 0.9f, 0.94f, 0.88f, 0.9f, 0.92f);
    public static readonly Physique Athletic = new(1.14f, 0.96f, 1f, 1.2f, 1.1f, 1.15f);
    public static readonly Physique Heroic = new(1.22f, 0.98f, 1.04f, 1.36f, 1.2f, 1.2f);
    public static readonly Physique Brawny = new(1.22f, 1.15f, 1.08f, 1.38f, 1.15f, 1.3f);
    public static readonly Physique Stout = new(1.1f, 1.3f, 1.16f, 1.14f, 1.14f, 1.2f) { Belly = 0.06f };
    public static readonly Physique Woman = new(0.88f, 0.82f, 1.05f, 0.8f, 0.98f, 0.8f) { Bust = 0.036f };
    public static readonly Physique StoutWoman = new(1f, 1.08f, 1.2f, 1f, 1.14f, 0.92f) { Bust = 0.05f, Belly = 0.02f };

    /// <summary>Metres added in front of the waist.</summary>
    public float Belly { get; init; }

    /// <summary>Metres added in front of the chest.</summary>
    public float Bust { get; init; }

    public bool IsFeminine => Bust > 0f;
}
