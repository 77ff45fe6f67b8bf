/*
 * Creates the controller that moves the player on the ground, on walls, in flight and on his rope,
 * with its tuning numbers and layer masks filled in. Links into the scene are missing here on
 * purpose of order: PlayerRig adds the character model, the surface sensor and the rope once they
 * exist. HeroPowers then sets the forearm glows, and RobotHero slows the default speed.
 */
namespace Tessar.Content.Hero;

/// <summary>How the hero moves. Running, swimming and climbing speeds are in his animations.</summary>
public static class HeroMotor
{
    /// <summary>
    /// Each call makes a new controller with new advancedSettings, so the robot's lower
    /// DefaultSpeedMult stays with the one player it is set on.
    /// </summary>
    public static AnimationController Create() =>
        new()
        {
            ObstaclesLayerMask = Layer.Solid,
            EnableClimbWalls = true,
            JumpOffTheWallForce = 600f,

            UseSuperFly = true,
            RDCollInvulOnFly = true,

            // A glide is a fall with steering, so its slope is set by the fastest fall.
            MaxFallSpeed = 18f,
            MinHeightForGlide = 9f,
            superheroAirSpeed = 6f,
            superheroFastAirSpeed = 17f,

            useRope = true,
            WallsLayerMask = Layer.Solid,
            DragLayerMask = Layer.Bodies,
            DoNotShootThroughThisLayerMask = LayerMask.Of(Layer.Water),
            StaminaCost = 10f,
            ropeStartForce = 1900f,
            ropeForce = 2700f,

            useSuperheroLandings = true,
            advancedSettings = new()
            {
                stationaryTurnSpeed = 420f,
                movingTurnSpeed = 540f,
                zeroFrictionMaterial = SurfaceFriction.Zero,
                highFrictionMaterial = SurfaceFriction.High,
                jumpRepeatDelayTime = 0.1f,
                GroundLayerMask = Layer.Solid,
                groundStickyEffect = 10f,
                climbVelocityLow = 8f,
                climbVelocityMedium = 11f,
                IdlelookAtWeights = new()
                {
                    bodyWeight = 0.15f,
                    headWeight = 0.6f,
                    clampWeight = 0.6f,
                },
                AimlookAtWeights = new() { bodyWeight = 1f, headWeight = 1f },
                FlyAimlookAtWeights = new() { bodyWeight = 1f, headWeight = 1f },
            },
        };
}
