namespace Tessar.Content.Characters;

/// <summary>How things sit in the hands. A hand's socket is in the middle of its fist, +z past the knuckles and +y out of the thumb's side.</summary>
/// <remarks>Weapons are modelled with +z along the barrel or blade and the origin in the fist.</remarks>
public static class Grips
{
    /// <summary>The sockets' name, before ".L" or ".R".</summary>
    public const string Socket = "grip";

    /// <summary>The right socket's place in its hand.</summary>
    public static readonly Vector3 SocketOffset = new(-0.026f, -0.085f, 0f);

    public static readonly Quaternion SocketRotation = Rot.Euler(90f, 0f, 0f);

    /// <summary>The local rotation of a melee weapon in a socket; a gun needs none.</summary>
    public static readonly Quaternion Blade = Rot.Euler(-70f, 0f, 0f);

    // Where the left hand holds each kind of weapon, in the weapon's space.
    public static readonly Vector3 Pistol = new(-0.022f, -0.025f, 0.012f);
    public static readonly Vector3 LongGun = new(0f, 0.03f, 0.28f);
    public static readonly Vector3 Launcher = new(0f, 0f, 0.26f);
    public static readonly Vector3 Minigun = new(0f, 0.16f, 0.3f);
    public static readonly Vector3 LongHandle = new(0f, 0f, -0.1f);
}
