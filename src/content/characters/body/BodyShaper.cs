namespace Tessar.Content.Characters;

/// <summary>Shapes one continuous body from cross-sections: the arms grow out of holes in the trunk and the legs fork from its base.</summary>
/// <param name="physique">How thick each part is.</param>
/// <param name="clothOf">What covers a zone at a bearing, in degrees from its front (0) round its outside (90) to its back (180).</param>
public sealed partial class BodyShaper(Physique physique, Func<Zone, float, Cloth> clothOf)
{
    /// <summary>How much darker the underside of a hem is.</summary>
    private const float HemShade = 0.7f;

    private readonly SkinCage cage = new();
    private int? crotch;

    public SkinCage Shape()
    {
        var trunk = ShapeTrunk();
        foreach (var side in Sides.Both)
        {
            ShapeArm(side, trunk);
            ShapeLeg(side, trunk[0]);
            ShapeShoe(side);
        }

        return cage;
    }

    // Zone is what lies between the section before and this one. PointAt takes a bearing and the thickness of the cloth.
    private sealed record Section(Zone Zone, Func<float, float, SkinPoint> PointAt);

    /// <summary>Skins sections onto a ring, with a hem wherever the cloth's thickness changes, and answers each section's ring.</summary>
    private List<int[]> Grow(
        int[] start,
        float[] bearings,
        bool isClockwise,
        Section[] sections,
        Func<Zone, int, bool>? isHole = null
    )
    {
        List<int[]> rings = [start];
        var last = start;
        for (var i = 0; i < sections.Length; i++)
        {
            var (zone, nextZone) = (sections[i].Zone, sections[Math.Min(i + 1, sections.Length - 1)].Zone);
            var ring = Ring(sections[i], bearings, BulkOf(zone));
            Band(last, ring, zone, isHem: false);
            last = ring;
            if (BulkOf(nextZone) != BulkOf(zone))
            {
                last = Ring(sections[i], bearings, BulkOf(nextZone));
                Band(ring, last, BulkOf(zone) > BulkOf(nextZone) ? zone : nextZone, isHem: true);
            }

            rings.Add(ring);
        }

        return rings;

        void Band(int[] from, int[] to, Zone zone, bool isHem)
        {
            for (var k = 0; k < from.Length; k++)
            {
                if (!isHem && isHole?.Invoke(zone, k) == true)
                {
                    continue;
                }

                var next = (k + 1) % from.Length;
                var middle = bearings[k] + Maths.DeltaAngle(bearings[k], bearings[next]) / 2f;
                var cloth = clothOf(zone, MathF.Abs(Maths.DeltaAngle(0f, middle)));
                var shown = isHem ? cloth with { Color = cloth.Color.Shaded(HemShade) } : cloth;
                AddFace(shown, isHem, isClockwise, from[k], from[next], to[next], to[k]);
            }
        }
    }

    private void Close(int[] ring, Zone zone, bool isClockwise, Vector3 bulge)
    {
        var centre = SkinPoint.Mean([.. ring.Select(point => (cage.Points[point], 1f))]);
        var tip = cage.Add(centre.Position + bulge, centre.Influence);
        for (var k = 0; k < ring.Length; k += 2)
        {
            AddFace(clothOf(zone, 90f), false, isClockwise, ring[k], ring[k + 1], ring[(k + 2) % ring.Length], tip);
        }
    }

    private void AddFace(Cloth cloth, bool isHem, bool isClockwise, params int[] corners) =>
        cage.AddFace(cloth, isHem, isClockwise ? corners : [.. corners.Reverse()]);

    private int[] Ring(Section section, float[] bearings, float bulk) =>
        [
            .. bearings
                .Select(bearing => section.PointAt(bearing, bulk))
                .Select(point => cage.Add(point.Position, point.Influence)),
        ];

    private float BulkOf(Zone zone) => clothOf(zone, 90f).Bulk;

    /// <summary>A point of a level oval with its own depth in front and behind; a squareness below 1 fills out its corners.</summary>
    private static Vector3 Oval(float bearing, float halfWidth, float front, float back, float squareness = 1f)
    {
        var (x, z) = MathF.SinCos(bearing * Maths.DegToRad);
        return new Vector3(Fill(x) * halfWidth, 0f, Fill(z) * (z > 0f ? front : back));

        float Fill(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), squareness), value);
    }
}
