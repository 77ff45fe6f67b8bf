namespace TessarGame.Character;

/// <summary>Slides a ring of flickering streaks into view as the player speeds up.</summary>
public sealed class SpeedEffect : Component
{
    public List<Transform> lines = [];

    /// <summary>Local depth of the ring while it is out of sight, in metres.</summary>
    public float minZPos = -8f;

    /// <summary>Its local depth at full effect, in metres.</summary>
    public float maxZPos = -4f;

    /// <summary>Depth of the streaks within the ring, in metres.</summary>
    public float lineLocalZPos = 10f;

    /// <summary>How far each streak flickers to either side of that, in metres.</summary>
    public float deltaZ = 0.5f;

    /// <summary>How far the ring rolls to either side, in degrees.</summary>
    public float deltaRot = 0.5f;

    /// <summary>Speed of the full effect, in metres per second.</summary>
    public float velocityForMaxEffect = 20f;

    /// <summary>Speed at which the effect begins, in metres per second.</summary>
    public float velocityForEnableEffect = 5f;

    public RigidBody? playerRbody;

    protected override void OnStart() => playerRbody ??= PlayerInteractionsManager.Instance.Player.MainRigidbody;

    protected override void OnUpdate()
    {
        var speed = playerRbody is { SceneObject.ActiveInHierarchy: true } ? playerRbody.Velocity.Length() : 0f;
        var strength = Maths.InverseLerp(velocityForEnableEffect, velocityForMaxEffect, speed);
        Transform.LocalPosition = Transform.LocalPosition.WithZ(Maths.Lerp(minZPos, maxZPos, strength));
        if (strength > 0f)
        {
            Flicker();
        }
    }

    private void Flicker()
    {
        Transform.Rotation = Rot.Euler(0f, 0f, Rng.Range(-deltaRot, deltaRot));
        foreach (var line in lines)
        {
            line.LocalPosition = line.LocalPosition.WithZ(lineLocalZPos + Rng.Range(-deltaZ, deltaZ));
        }
    }
}
