namespace TessarGame.Character.CameraEffects;

/// <summary>A mass on a damped spring, in one dimension.</summary>
public sealed class Spring
{
    private float mass;
    private float distance;
    private float springConstant;
    private float damping;
    private float velocity;

    public void Setup(float mass, float distance, float springStrength, float damping)
    {
        (this.mass, this.distance, springConstant, this.damping) = (mass, distance, springStrength, damping);
        velocity = 0f;
    }

    /// <summary>Adds straight to the velocity.</summary>
    public void AddForce(float force) => velocity += force;

    /// <summary>Moves the mass on and returns its displacement. Without a mass there is nothing to move.</summary>
    public float Calculate(float dt)
    {
        if (mass > 0f)
        {
            velocity += (-springConstant * distance - velocity * damping) / mass * dt;
            distance += velocity * dt;
        }
        return distance;
    }
}
