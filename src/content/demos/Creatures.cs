/*
 * Defines the zombie and the cave worm as templates and places a few zombies as fixed targets.
 * Each template builds its model first and then goes through AddBody, which adds the collider,
 * rigid body, navigation agent and enemy component in one common form. Model first is a rule here,
 * because AddBody also sets the layer on the children that exist at that moment.
 */
namespace Tessar.Content.Demos;

/// <summary>The templates of the demos' enemies.</summary>
public static class Creatures
{
    public static SceneObject Zombie =>
        Templates.Get(
            "Zombie",
            root =>
            {
                Figure.Build(root.AddChild("Model"), Looks.Zombie);
                AddBody(root, new Zombie { Health = { Max = 60f } }, radius: 0.35f, height: 1.9f)
                    .Add(NpcGraphs.NewAnimator(NpcGraphs.Zombie));
            }
        );

    public static SceneObject Worm =>
        Templates.Get(
            "CaveWorm",
            root =>
                AddBody(
                    WormModel.Build(root),
                    new CaveWorm
                    {
                        Health = { Max = 90f },
                        ClipIdle = WormModel.Idle,
                        ClipMove = WormModel.Move,
                        ClipAttack = WormModel.Attack,
                        ClipDead = WormModel.Dead,
                    },
                    radius: 0.55f,
                    height: 1.3f
                )
        );

    /// <summary>Zombies that cannot reach the player, because they may walk on no area: something to click on.</summary>
    public static void PlaceStandingTargets(SceneBuilder scene)
    {
        foreach (Vector3 place in (Vector3[])[new(-6f, 0f, 12f), new(-10f, 0f, 1f), new(0f, 0f, 16f)])
        {
            // Turning by -place makes each zombie face the middle of the yard: the one at (-6, 0,
            // 12) looks along (6, 0, -12). The mask is set on the placed zombie and not in the
            // template's builder, so zombies placed elsewhere can still walk.
            scene.Place(Zombie).At(place).Turned(Rot.Look(-place)).Require<NavAgent>().AreaMask = 0;
        }
    }

    /// <summary>A free body, so that a crowd spreads out instead of standing in one spot.</summary>
    private static SceneObject AddBody(SceneObject root, EnemyAI enemy, float radius, float height)
    {
        // Overrides the enemy's own value, so kills in the demos earn no experience.
        enemy.ExperienceForAKill = 0f;
        // The capsule's bottom sits 0.02 above the root: a height of 1.9 puts the centre at 0.97
        // and the lower end at 0.02. With gravity off and Y frozen, physics moves the body only
        // sideways, and the drag of 10 soon stops a push.
        return root.OnLayer(Layer.Character, children: true)
            .With(
                new CapsuleCollider
                {
                    Center = Vec.Up * (height / 2f + 0.02f),
                    Radius = radius,
                    Height = height,
                }
            )
            .With(
                new RigidBody
                {
                    Mass = 20f,
                    Drag = 10f,
                    UseGravity = false,
                    Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY,
                }
            )
            .With(new NavAgent { Radius = radius }, enemy);
    }
}
