namespace Tessar.Content.Characters;

/// <summary>Someone who stands behind a counter with both hands on it.</summary>
public static class Shopkeeper
{
    private static AnimatorGraph Waiting => field ??= AnimatorGraph.Playing(GroundClips.Idle);

    /// <summary>Builds him on <paramref name="model"/>, facing a counter that is so many metres high.</summary>
    public static void Build(SceneObject model, Look look, float counterHeight)
    {
        var figure = Figure.Build(model, look);
        model.Add(new Animator { Graph = Waiting, Skeleton = HumanSkeleton.Map });
        foreach (var side in Sides.Both)
        {
            var rest = model.AddChild(side.Bone("rest")).At(side.Of(0.24f, counterHeight / look.Scale + 0.06f, 0.3f));
            figure
                .Bone(HumanSkeleton.UpperArm, side)
                .Add(
                    new RealFixedJoint
                    {
                        Forearm = figure.Bone(HumanSkeleton.Forearm, side).Transform,
                        Hand = figure.Bone(HumanSkeleton.Hand, side).Transform,
                        Target = rest.Transform,
                        RooTransform = model.Transform,
                        OfsetRotation = Vector3.Zero,
                        ForearmOfsetRotation = Vector3.Zero,
                        HandOfsetRotation = Vector3.Zero,
                        Transition = 1f,
                        // The solver bends both arms the same way; this rolls each elbow outwards.
                        elbowAngle = side == Side.Left ? 140f : 40f,
                    }
                );
        }
    }
}
