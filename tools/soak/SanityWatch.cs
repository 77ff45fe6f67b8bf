namespace Tessar.Tools;

/// <summary>Checks after each frame that numbers are numbers, and that the hero is somewhere he can be.</summary>
internal sealed class SanityWatch
{
    /// <summary>Frames between two searches of the whole scene.</summary>
    private const int SweepPeriod = 120;

    /// <summary>Game seconds that the hero may spend inside or under the scenery, as when he vaults.</summary>
    private const float LongestBurial = 3f;

    /// <summary>How far a limb or a seat may reach past the world's walls, in metres.</summary>
    private const float Overhang = 3f;

    private const float Ceiling = 2000f;

    private float unburiedAt;

    public void Check()
    {
        if (Clock.Frame % SweepPeriod == 0)
        {
            Sweep();
        }

        if (Situation.IsInCity)
        {
            CheckNumbers(Situation.Hero);
            CheckPlace(Situation.HeroPosition);
        }
    }

    private static void Sweep()
    {
        foreach (Component component in Scene.FindAll<Component>())
        {
            bool isSound = component switch
            {
                Transform transform => transform.Position.IsFinite() && float.IsFinite(transform.Rotation.Length()),
                RigidBody body => body.Velocity.IsFinite() && body.AngularVelocity.IsFinite(),
                HitEntity entity => float.IsFinite(entity.Health.Current),
                UiText label => !label.Text.Contains("NaN") && !label.Text.Contains("Infinity"),
                _ => true,
            };
            if (!isSound)
            {
                Fail($"The {component.GetType().Name} of {component.SceneObject.Path} holds what is not a number");
            }
        }
    }

    private static void CheckNumbers(Player hero)
    {
        float stats = hero.Health.Current + hero.stats.stamina.Current + hero.stats.experience.Current;
        if (!float.IsFinite(stats + hero.stats.money.Current + Clock.Scale))
        {
            Fail("One of the hero's stats is not a number");
        }

        if (!Situation.HeroPosition.IsFinite() || !CameraManager.Instance.RenderCamera.Transform.Position.IsFinite())
        {
            Fail("The hero's or the camera's position is not a number");
        }
    }

    /// <summary>There is ground or sea bed under every place that he may be.</summary>
    private static bool IsBuried(Vector3 point) =>
        Physics.CheckSphere(point, 0.02f, Layer.Solid) || !Physics.Raycast(point, Vec.Down, out _, mask: Layer.Solid);

    private static void Fail(string fault) => throw new SoakFaultException($"{fault}.");

    private void CheckPlace(Vector3 position)
    {
        if (
            MathF.Max(MathF.Abs(position.X), MathF.Abs(position.Z)) > CityPlan.Boundary + Overhang
            || position.Y > Ceiling
        )
        {
            Fail("The hero has left the world");
        }

        if (!IsBuried(position))
        {
            unburiedAt = Clock.Now;
        }
        else if (Clock.Now - unburiedAt > LongestBurial)
        {
            Fail($"The hero is inside or under the scenery at {position:0.0}");
        }
    }
}
