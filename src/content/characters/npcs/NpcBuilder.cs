/*
 * Assembles an NPC on a given root from its design: figure, colliders, status, brain links,
 * physics, voice and weapons. The order of steps in Build matters, since the status must exist
 * before the damage receivers and the HumanoidNPC that refer to it. Status and body end up
 * pointing to each other. Robots take the same path with another tag, sparks for blood and a
 * transformation added last.
 */
namespace Tessar.Content.Characters;

/// <summary>Builds the pooled body of an NPC.</summary>
public static class NpcBuilder
{
    // Up to the neck only, so that the head is a target of its own.
    private const float TrunkHeight = 1.62f;
    private const float TrunkRadius = 0.3f;
    /// <summary>
    /// Applies to designs that topple; for the others Build uses 2.
    /// </summary>
    private const float HeadDamage = 5f;
    private const float CorpseSeconds = 10f;

    public static void Build(SceneObject root, NpcDesign design)
    {
        var figure = Figure.Build(root.AddChild("Model"), design.Look);
        // Covers the children too, so it must come before the head is moved to Layer.BodyPart,
        // which it would otherwise overwrite.
        root.OnLayer(Layer.Character, children: true);
        // Centred at 0.81, half its height, the capsule runs from 0 to 1.62 in the model's own
        // space.
        var trunk = figure.Model.Add(
            new CapsuleCollider
            {
                Center = Vec.Up * TrunkHeight / 2f,
                Height = TrunkHeight,
                Radius = TrunkRadius,
            }
        );
        var head = figure.Head.OnLayer(Layer.BodyPart).Add(Triggers.Ball(0.15f, centre: Vec.Up * 0.11f));
        if (design.IsRobot)
        {
            figure.Model.Tag = root.Tag = Tag.Robot;
        }

        // Before the body, whose first brain subscribes to events that the status clears as it is set up.
        var status = AddStatus(root, design, trunk);
        AddBodyPart(trunk, status, damageFactor: 1f);
        AddBodyPart(head, status, design.Topples ? HeadDamage : 2f);
        // Mass grows with the cube of the scale, as volume does: 75 at 1 and about 1037 at 2.4.
        // Rotation is frozen so that physics can't tip the upright body over.
        status.BaseNPC = root.Add(
            new HumanoidNPC
            {
                Controllers = Brains.For(design.IsRobot),
                QuietControllerType = design.Topples
                    ? BaseNPC.NPCControllerType.Pedestrian
                    : BaseNPC.NPCControllerType.Simple,
                NPCRigidbody = root.Add(
                    new RigidBody { Mass = 75f * MathF.Pow(design.Look.Scale, 3f), Frozen = FrozenAxes.Rotation }
                ),
                NPCAnimator = root.Add(NpcGraphs.NewAnimator()),
                RootModel = figure.Model,
                StatusNpc = status,
                NPCPhrases = AddVoice(root, design.Voice),
                SpecificNpcLinks = root.Add(
                    new SpecificNPCLinks
                    {
                        Hips = figure.Hips,
                        Head = figure.Head,
                        LeftHand = figure.LeftHand,
                        RightHand = figure.RightHand,
                        ModelColliders = [trunk, head],
                        UsingWeapons = Kit(design.Kit, design.Firepower),
                        SmartActionType = design.Temper,
                        SmartSprintTime = 2f,
                    }
                ),
            }
        );
        figure.Model.Add<IgnoreCollision>();
        if (design.IsRobot)
        {
            Transformation.AddTo(root, figure.Model, Garage.RogueSnake, isPlayer: false);
        }
    }

    /// <summary>
    /// Health starts full. Heights follow the look's scale: at 2.4 the shot offset is 3 up and the
    /// health tag is placed at 5.04.
    /// </summary>
    private static HumanoidStatusNPC AddStatus(SceneObject root, NpcDesign design, Collider trunk)
    {
        var status = root.Add(
            new HumanoidStatusNPC
            {
                Faction = design.Faction,
                Health = { Max = design.Health, Current = design.Health },
                ExperienceForAKill = design.Experience,
                MainCollider = trunk,
                HitEffect = design.IsRobot ? HitEffectType.Sparks : HitEffectType.Blood,
                NpcShootVectorOffset = Vec.Up * 1.25f * design.Look.Scale,
                Ragdollable = design.Topples,
                Ragdoll = Ragdolls.Of(design.Look),
                RagdollWakeUper = Ragdolls.WakeUper.Require<RagdollWakeUper>(),
                RagdollDestroyTime = CorpseSeconds,
                IsTransformer = design.IsRobot,
                WaterSensor = root.AddChild("WaterSensor")
                    .OnLayer(Layer.WaterProbe)
                    .With(Triggers.Ball(0.2f))
                    .Add<CharacterWaterSensor>(),
            }
        );
        // Armour is set against bullets alone; other damage types get no value here.
        status.Defence.SetValue(DamageType.Bullet, design.Armour);
        HealthTag.Add(root, 2.1f * design.Look.Scale, status.Health);
        return status;
    }

    /// <summary>
    /// Puts the receiver on the collider's own object, so trunk and head can carry different
    /// factors while both reroute to one owner. The owner's faction is read here, so it must be set
    /// beforehand.
    /// </summary>
    private static void AddBodyPart(Collider part, HitEntity owner, float damageFactor) =>
        part.SceneObject.Add(
            new BodyPartDamageReciever
            {
                RerouteEntity = owner,
                Faction = owner.Faction,
                DamageCounter = damageFactor,
            }
        );

    private static TalkingObject AddVoice(SceneObject root, Throat voice) =>
        root.WorldSound(range: 30f, near: 3f)
            .SceneObject.Add(
                new TalkingObject
                {
                    Phrases =
                    [
                        new()
                        {
                            Type = TalkingObject.PhraseType.Greeting,
                            Clips = voice.Greeting,
                            ChanceToProc = 0.9f,
                        },
                        new()
                        {
                            Type = TalkingObject.PhraseType.Alarm,
                            Clips = voice.Alarm,
                            ChanceToProc = 0.2f,
                        },
                        new()
                        {
                            Type = TalkingObject.PhraseType.RunOut,
                            Clips = voice.Flight,
                            ChanceToProc = 0.8f,
                        },
                        new()
                        {
                            Type = TalkingObject.PhraseType.Attack,
                            Clips = voice.Attack,
                            ChanceToProc = 0.12f,
                        },
                    ],
                }
            );

    /// <summary>
    /// The template name lists the weapon ids in order and, unless firepower is 1, the factor to
    /// two decimals: ids A and B at 1.5 give KitABx1.5. The builder depends on these two inputs,
    /// and a further one would have to enter the name as well.
    /// </summary>
    private static WeaponForSmartHumanoidNPC Kit(WeaponDesign[] weapons, float firepower) =>
        Templates
            .Get(
                $"Kit{string.Concat(weapons.Select(weapon => weapon.Id))}{(firepower == 1f ? "" : $"x{firepower:0.##}")}",
                root =>
                {
                    var hands = new Limbs(root.AddChild("RightHand"), root.AddChild("LeftHand"));
                    foreach (WeaponDesign weapon in weapons)
                    {
                        // The NPC version is taken first and its damage then multiplied, so a
                        // weapon with 10 after ForNpc has 15 at firepower 1.5. The with expression
                        // changes a copy, not the record that ForNpc returned.
                        WeaponDesign handled = weapon.ForNpc();
                        (handled with { Damage = handled.Damage * firepower }).AddTo(hands);
                    }
                    root.Add(
                        new WeaponForSmartHumanoidNPC
                        {
                            RightHandWeaponPlaceholder = hands.RightHand,
                            LeftHandWeaponPlaceholder = hands.LeftHand,
                        }
                    );
                }
            )
            .Require<WeaponForSmartHumanoidNPC>();
}
