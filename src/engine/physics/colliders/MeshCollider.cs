/*
 * Presents a mesh to the solver as its convex hull or, for a fixed solid with Convex off, as one
 * face shape per triangle. Describe builds and caches the hull, which also serves the bounds,
 * while FixtureShapes chooses between the two forms.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Solid = Tessar.Engine.Simulation.Convex;

namespace Tessar.Engine.Simulation;

/// <summary>A collider made of a mesh's triangles, which are solid from the front, or of the mesh's convex hull.</summary>
public sealed class MeshCollider : Collider
{
    private Solid hull;
    private (Mesh? Mesh, Vector3 Scale) hullSource;

    public Mesh Mesh
    {
        get;
        set => Resize(ref field, value);
    } = null!;

    /// <summary>Uses the hull. Triggers and parts of a body always do.</summary>
    public bool Convex
    {
        get;
        set => Resize(ref field, value);
    }

    private protected override Solid Describe(Vector3 scale, out Placement local)
    {
        Vector3 centre = Mesh.Bounds.Center * scale;
        local = new Placement(centre, Quaternion.Identity);
        // Building the hull visits every vertex, and reading Bounds comes through here too, so the
        // hull is kept until the mesh or the scale differs.
        if (hullSource.Mesh != Mesh || !hullSource.Scale.IsNear(scale))
        {
            hullSource = (Mesh, scale);
            Vector3[] points = [.. Mesh.Vertices.Select(vertex => vertex.Position * scale - centre).Distinct()];
            hull = new Solid(Vector3.Abs(Mesh.Bounds.Extents * scale), 0f, points);
        }
        return hull;
    }

    private protected override IEnumerable<RigidBodyShape> FixtureShapes(Vector3 scale)
    {
        if (Convex)
        {
            return base.FixtureShapes(scale);
        }

        // Not centred as the hull's points are: no offset goes with the faces, and the fixture
        // itself sits at the transform.
        JVector[] points = [.. Mesh.Vertices.Select(vertex => (JVector)(vertex.Position * scale))];
        var faces = new TriangleMesh(points, Mesh.Indices.AsSpan(), ignoreDegenerated: true);
        return [.. Enumerable.Range(0, faces.Indices.Length).Select(index => new FaceShape(this, faces, index))];
    }
}
