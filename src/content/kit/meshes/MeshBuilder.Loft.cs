namespace Tessar.Content.Kit;

// The skin over a row of rings, of which every curved solid is a case.
public sealed partial class MeshBuilder
{
    /// <summary>The crease angle at which every face is shaded flat, in degrees.</summary>
    public const float Flat = 0;

    /// <summary>The crease angle that rounds gentle bends and keeps corners sharp, in degrees.</summary>
    public const float Creased = 50;

    /// <summary>The crease angle at which no edge shows, in degrees.</summary>
    public const float Smooth = 180;

    /// <summary>Skins closed rings of equally many points; see <see cref="Outlines"/> for making them.</summary>
    /// <param name="crease">Faces that meet at less than this many degrees are shaded as one curve.</param>
    /// <param name="beforeFace">Hears the ring and side of each face before it is drawn, and may change the paint.</param>
    public MeshBuilder Loft(
        IReadOnlyList<Vector3[]> rings,
        float crease = Creased,
        bool capped = true,
        Action<int, int>? beforeFace = null
    )
    {
        var skin = new LoftSkin(rings, crease);
        if (capped)
        {
            FaceTowards(skin.Outwards * -AreaNormal(rings[0]), rings[0]);
            FaceTowards(skin.Outwards * AreaNormal(rings[^1]), rings[^1]);
        }
        var shared = new (int Index, Vector3 Normal, Color Color, Surface Surface)?[rings.Count, skin.Sides];
        for (int ring = 0; ring < rings.Count - 1; ring++)
        {
            for (int side = 0; side < skin.Sides; side++)
            {
                beforeFace?.Invoke(ring, side);
                AddFace(ring, side);
            }
        }
        return this;

        void AddFace(int ring, int side)
        {
            var normal = skin.FaceNormal(ring, side);
            if (normal == Vector3.Zero)
            {
                return;
            }
            int next = (side + 1) % skin.Sides;
            var (left, right) = skin.Outwards > 0 ? (side, next) : (next, side);
            int a = Corner(ring, left, normal);
            int b = Corner(ring, right, normal);
            int c = Corner(ring + 1, right, normal);
            int d = Corner(ring + 1, left, normal);
            AddUnlessCollapsed(a, b, c);
            AddUnlessCollapsed(a, c, d);
        }

        int Corner(int ring, int side, Vector3 faceNormal)
        {
            var normal = skin.CornerNormal(ring, side, faceNormal);
            if (shared[ring, side] is { } last && (last.Normal, last.Color, last.Surface) == (normal, color, surface))
            {
                return last.Index;
            }
            int index = AddVertex(rings[ring][side], normal, PlanarUv(rings[ring][side], faceNormal));
            shared[ring, side] = (index, normal, color, surface);
            return index;
        }
    }

    private void AddUnlessCollapsed(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (first != second && second != third && third != first)
        {
            AddTriangle(a, b, c);
        }
    }

    /// <summary>Works out which way a loft's faces point and how its corners are shaded.</summary>
    private sealed class LoftSkin
    {
        private readonly Vector3[,] normals;
        private readonly float creaseCosine;

        public LoftSkin(IReadOnlyList<Vector3[]> rings, float crease)
        {
            Sides = rings[0].Length;
            creaseCosine = MathF.Cos(crease * Maths.DegToRad) - 1e-4f;
            normals = new Vector3[rings.Count - 1, Sides];
            var origin = rings[0][0];
            float volume = Vector3.Dot(AreaNormal(rings[^1]), rings[^1][0] - origin);
            for (int ring = 0; ring < rings.Count - 1; ring++)
            {
                var (near, far) = (rings[ring], rings[ring + 1]);
                for (int side = 0; side < Sides; side++)
                {
                    int next = (side + 1) % Sides;
                    var area = Vector3.Cross(far[next] - near[side], far[side] - near[next]);
                    volume += Vector3.Dot(area, (near[side] + near[next] + far[side] + far[next]) / 4 - origin);
                    normals[ring, side] = Direction(area);
                }
            }
            Outwards = Maths.Sign(volume);
        }

        public int Sides { get; }

        /// <summary>+1 when the rings were given so that the faces point outwards, else -1.</summary>
        public float Outwards { get; }

        public Vector3 FaceNormal(int ring, int side) => normals[ring, side] * Outwards;

        public Vector3 CornerNormal(int ring, int side, Vector3 faceNormal)
        {
            var sum = Vector3.Zero;
            for (int band = Math.Max(ring - 1, 0); band <= Math.Min(ring, normals.GetLength(0) - 1); band++)
            {
                sum += IfSmooth(FaceNormal(band, (side + Sides - 1) % Sides)) + IfSmooth(FaceNormal(band, side));
            }
            return Direction(sum);

            Vector3 IfSmooth(Vector3 normal) => Vector3.Dot(normal, faceNormal) >= creaseCosine ? normal : default;
        }
    }
}
