namespace Tessar.Content.Weapons;

/// <summary>What a character can hang weapons on and strike with.</summary>
public sealed record Limbs(SceneObject RightHand, SceneObject LeftHand)
{
    /// <summary>The feet, for those who can kick.</summary>
    public (SceneObject Right, SceneObject Left)? Feet { get; init; }

    /// <summary>Whether the weapons are shown on the HUD.</summary>
    public bool ShowsIcons { get; init; }
}
