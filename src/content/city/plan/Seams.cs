namespace Tessar.Content.City;

/// <summary>
/// The slots between building boxes that stand closer than anyone is wide, each filled by a box of its own. Nothing can
/// be pressed, flown or laid down into one then: the hero, the camera and a body getting up all meet one wall.
/// </summary>
internal static class Seams
{
    /// <summary>Slots up to this wide are filled, in metres: narrower than any body.</summary>
    private const float Widest = 0.6f;

    /// <summary>Boxes closer than this touch, and leave no slot.</summary>
    private const float Narrowest = 0.005f;

    /// <summary>How far, in metres, two boxes must face each other across a slot for it to be filled.</summary>
    private const float ShortestFacing = 0.3f;

    /// <summary>How tall, in metres, a filler must be to be worth a collider.</summary>
    private const float Lowest = 0.5f;

    public static List<Solid> Fill(IEnumerable<Solid> solids)
    {
        var boxes = solids
            .Where(solid => solid.Kind == SolidKind.Building && solid.Hull is null)
            .Select(solid => (Solid: solid, Plan: Rectangle(solid)))
            .Where(box => box.Plan is not null)
            .Select(box => (box.Solid, Min: box.Plan!.Value.Min, Max: box.Plan!.Value.Max))
            .ToArray();
        var fillers = new List<Solid>();
        foreach (var first in boxes)
        {
            foreach (var second in boxes)
            {
                for (var axis = 0; axis < 2; axis++)
                {
                    var across = 1 - axis;
                    var gap = second.Min[axis] - first.Max[axis];
                    var from = MathF.Max(first.Min[across], second.Min[across]);
                    var to = MathF.Min(first.Max[across], second.Max[across]);
                    var bottom = MathF.Max(first.Solid.Bottom, second.Solid.Bottom);
                    var top = MathF.Min(first.Solid.Top, second.Solid.Top);
                    if (gap is <= Narrowest or > Widest || to - from < ShortestFacing || top - bottom < Lowest)
                    {
                        continue;
                    }

                    var min = axis == 0 ? new Vector2(first.Max.X, from) : new Vector2(from, first.Max.Y);
                    var max = axis == 0 ? new Vector2(second.Min.X, to) : new Vector2(to, second.Min.Y);
                    var middle = (min + max) / 2f;
                    fillers.Add(
                        new Solid(
                            SolidKind.Building,
                            new Vector3(middle.X, (bottom + top) / 2f, middle.Y),
                            Quaternion.Identity,
                            new Vector3(max.X - min.X, top - bottom, max.Y - min.Y)
                        )
                        {
                            Footprint = [min, new(max.X, min.Y), max, new(min.X, max.Y)],
                        }
                    );
                }
            }
        }
        return fillers;
    }

    /// <summary>The plan's corners of a box that stands square to the streets; null for one turned any other way.</summary>
    private static (Vector2 Min, Vector2 Max)? Rectangle(Solid solid)
    {
        if (solid.Footprint.Length != 4)
        {
            return null;
        }
        var min = solid.Footprint.Aggregate(Vector2.Min);
        var max = solid.Footprint.Aggregate(Vector2.Max);
        bool isSquare = solid.Footprint.All(corner =>
            (MathF.Abs(corner.X - min.X) < 0.01f || MathF.Abs(corner.X - max.X) < 0.01f)
            && (MathF.Abs(corner.Y - min.Y) < 0.01f || MathF.Abs(corner.Y - max.Y) < 0.01f)
        );
        return isSquare ? (min, max) : null;
    }
}
