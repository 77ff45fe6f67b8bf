namespace TessarGame.Enemy;

/// <summary>Whether a ragdoll is limp, rising, or between the two.</summary>
public enum RagdollState
{
    Animated = 0,
    Ragdolled = 1,
    BlendToAnim = 2,
}
