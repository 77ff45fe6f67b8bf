namespace TessarGame.MiniMap;

/// <summary>The part of the world that the map shows. Its object is a root at scale 1, pitched 90 degrees.</summary>
public sealed class WorldSpaceForMiniMap : Component
{
    /// <summary>Its extent from west to east and from south to north, in metres.</summary>
    public Vector2 Size;

    public Color GizmoColor = Color.White.WithAlpha(0.75f);

    protected override void OnDrawDebug() =>
        DebugLines.Box(Transform.Position, new Vector3(Size, 0f), Transform.Rotation, GizmoColor);
}
