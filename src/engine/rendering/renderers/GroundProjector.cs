namespace Tessar.Engine.Rendering;

/// <summary>Throws its material's picture straight down onto the ground, like a slide projector.</summary>
public sealed class GroundProjector : Renderer
{
    /// <summary>The picture is draped over the ground in this many squares a side.</summary>
    private const int Cells = 4;

    /// <summary>How far the picture floats above the ground, in metres.</summary>
    private const float Lift = 0.04f;

    /// <summary>The angle that the picture spans, in degrees.</summary>
    public float FieldOfView = 30f;

    /// <summary>How far down it reaches, in metres.</summary>
    public float Range = 10f;

    public LayerMask GroundLayers = LayerMask.Default;

    public override Bounds Bounds =>
        new(Transform.Position + Vec.Down * (Range / 2f), new Vector3(Spread * 2f, 1f, Spread * 2f) * Range);

    private float Spread => MathF.Tan(FieldOfView / 2f * Maths.DegToRad);

    internal override void Describe(DrawList list)
    {
        const int Side = Cells + 1;
        Span<EffectVertex> grid = stackalloc EffectVertex[Side * Side];
        for (int i = 0; i < grid.Length; i++)
        {
            grid[i] = Land(new Vector2(i % Side, i / Side) / Cells);
        }
        for (int cell = 0; cell < Cells * Cells; cell++)
        {
            int corner = cell / Cells * Side + cell % Cells;
            list.AddQuad(grid[corner], grid[corner + Side], grid[corner + Side + 1], grid[corner + 1]);
        }
        list.EndEffect(MaterialFor(0), MaterialFor(0).Texture, grid[grid.Length / 2].Position, Order);
    }

    private EffectVertex Land(Vector2 uv)
    {
        Vector2 offset = (uv * 2f - Vector2.One) * Spread;
        Vector3 way = new Vector3(offset.X, -1f, offset.Y).Normalized();
        return Physics.Raycast(Transform.Position, way, out CastHit hit, Range, GroundLayers, hitTriggers: false)
            ? new EffectVertex(hit.Point + Vec.Up * Lift, uv, Color.White.Packed)
            : new EffectVertex(Transform.Position + way * Range, uv, Color.Clear.Packed);
    }
}
