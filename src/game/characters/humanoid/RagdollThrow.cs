namespace TessarGame.Character.CharacterController;

/// <summary>Throws a ragdoll by one of its bones without tearing it apart.</summary>
public static class RagdollThrow
{
    /// <summary>The share of the momentum that stays with the bone, so that the limbs trail behind it.</summary>
    private const float LeadShare = 0.2f;

    /// <summary>
    /// Gives the body the momentum of a velocity change of <paramref name="bone"/>. Most of it goes straight to the
    /// bones that hang from it, because the joints would stretch to pass it on.
    /// </summary>
    public static void Throw(RigidBody bone, Vector3 velocityChange, Vector3 offset = default)
    {
        var bones = bone.GetAllInChildren<RigidBody>();
        var shared = velocityChange * (1f - LeadShare) * bone.Mass / bones.Sum(part => part.Mass);
        foreach (var part in bones)
        {
            part.AddForce(shared, ForceKind.VelocityChange);
        }
        bone.AddForceAt(velocityChange * LeadShare, bone.Transform.Position + offset, ForceKind.VelocityChange);
    }
}
