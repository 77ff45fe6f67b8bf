namespace TessarGame.Character.Modes;

using TessarGame.Character.Utils;

// Aids for tuning a mode.
public abstract partial class CameraMode
{
    /// <summary>Distance at which the look-at marker reaches its full size, in metres.</summary>
    private const float FullSizeDummyDistance = 70f;

    public bool ShowTargetDummy;

    private bool hasTargetDummy;

    /// <summary>Adds a ball that marks the look-at point while <see cref="ShowTargetDummy"/> is set.</summary>
    public void CreateTargetDummy() => hasTargetDummy = true;

    public void UpdateTargetDummy()
    {
        if (hasTargetDummy && ShowTargetDummy)
        {
            var size = Maths.Clamp01(Vector3.Distance(View.Position, cameraTarget) / FullSizeDummyDistance);
            DebugLines.Sphere(cameraTarget, size / 2f, Color.Magenta);
        }
    }

    public void DebugDraw()
    {
        DebugLines.Line(View.Position, cameraTarget, Color.Red);
        DebugLines.Ray(cameraTarget, View.Up, Color.Green);
        DebugLines.Ray(cameraTarget, View.Right, Color.Yellow);
    }

    protected override void OnGui()
    {
        var y = 10f;
        foreach (var line in Profiler.GetResults())
        {
            Gui.Label(new Rect(Screen.Width - 300f, y, 500f, 30f), line);
            y += 20f;
        }
    }
}
