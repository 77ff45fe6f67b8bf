namespace Tessar.Content.Characters;

/// <summary>A band of the body that clothes treat as one.</summary>
public enum Zone
{
    Pelvis,
    Hip,
    Belt,
    Belly,
    Ribs,
    Chest,
    Yoke,
    Collar,
    Neck,
    Jaw,
    Cheek,
    Eyes,
    Scalp,
    Shoulder,
    UpperArm,
    Elbow,
    Forearm,
    Wrist,
    Hand,
    Thigh,
    Knee,
    Calf,
    Ankle,
    Shoe,
}
