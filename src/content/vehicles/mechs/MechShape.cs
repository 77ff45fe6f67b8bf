namespace Tessar.Content.Vehicles;

/// <summary>A walking machine: a body on jointed legs, with an armed upper part. The ground is at y = 0.</summary>
public sealed record MechShape
{
    public const string Pelvis = "Pelvis";
    public const string Upper = "Upper";

    public required MechLeg[] Legs { get; init; }

    /// <summary>The lengths of each leg's two bones, in metres.</summary>
    public required (float Thigh, float Shin) Bones { get; init; }

    /// <summary>The height of the body's centre, standing and parked, in metres.</summary>
    public required (float Standing, float Parked) Height { get; init; }

    /// <summary>The time of one stride, in seconds, and how high a foot lifts in it, in metres.</summary>
    public required (float Seconds, float Lift) Stride { get; init; }

    /// <summary>The fastest walk, in m/s, and the fastest turn, in degrees per second.</summary>
    public required (float Walk, float Turn) Speed { get; init; }

    /// <summary>Whether it backs up when the stick is pulled; the other kind turns about.</summary>
    public bool WalksBackwards { get; init; }

    /// <summary>
    /// The muzzle of the right gun, which the left one mirrors, and of the launcher, from the upper part.
    /// </summary>
    public required (Vector3 Gun, Vector3 Launcher) Muzzles { get; init; }

    /// <summary>The meshes of the body and the upper part, and of each leg's parts, which hang along -y.</summary>
    public required (Mesh Pelvis, Mesh Upper, Mesh Thigh, Mesh Shin, Mesh Foot) Meshes { get; init; }

    /// <summary>Adds the jointed model, parked, and answers its upper part.</summary>
    public SceneObject AddTo(SceneObject parent, Color paint)
    {
        var body = Vec.Up * Height.Parked;
        var pelvis = parent.AddChild(Pelvis).At(body).Painted(Meshes.Pelvis, paint);
        foreach (var (index, leg) in Legs.Index())
        {
            var (thigh, shin, foot) = Bend(leg, body, leg.Ankle);
            pelvis
                .AddChild($"Thigh {index}")
                .At(leg.Hip)
                .Turned(thigh)
                .Painted(Meshes.Thigh, paint)
                .AddChild($"Shin {index}")
                .At(Vec.Down * Bones.Thigh)
                .Turned(shin)
                .Painted(Meshes.Shin, paint)
                .AddChild($"Foot {index}")
                .At(Vec.Down * Bones.Shin)
                .Turned(foot)
                .Painted(Meshes.Foot, paint);
        }
        return pelvis.AddChild(Upper).Painted(Meshes.Upper, paint);
    }

    /// <summary>The local turns of a leg's parts that put its ankle at a point, with the foot level.</summary>
    public (Quaternion Thigh, Quaternion Shin, Quaternion Foot) Bend(MechLeg leg, Vector3 body, Vector3 ankle)
    {
        var (thigh, shin) = LimbSolver.Solve(ankle - body - leg.Hip, leg.Kneeward, Bones.Thigh, Bones.Shin);
        return (thigh, thigh.Inverse() * shin, shin.Inverse());
    }

    /// <summary>The whole machine, slumped on its legs and burnt out.</summary>
    public Mesh Wreck => field ??= BuildWreck();

    private Mesh BuildWreck()
    {
        var body = Vec.Up * Height.Parked;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        Add(Meshes.Pelvis, body, Quaternion.Identity);
        Add(Meshes.Upper, body, Rot.Euler(14f, 25f, 10f));
        foreach (var leg in Legs)
        {
            var (thigh, shin, _) = Bend(leg, body, leg.Ankle);
            Add(Meshes.Thigh, body + leg.Hip, thigh);
            Add(Meshes.Shin, body + leg.Hip + thigh * (Vec.Down * Bones.Thigh), thigh * shin);
            Add(Meshes.Foot, leg.Ankle, Quaternion.Identity);
        }
        return new Mesh([.. vertices], [.. indices]).Charred();

        void Add(Mesh part, Vector3 at, Quaternion turn)
        {
            int first = vertices.Count;
            vertices.AddRange(
                part.Vertices.Select(vertex =>
                    vertex with
                    {
                        Position = at + turn * vertex.Position,
                        Normal = turn * vertex.Normal,
                    }
                )
            );
            indices.AddRange(part.Indices.Select(index => first + index));
        }
    }
}
