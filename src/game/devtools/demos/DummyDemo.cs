namespace TessarGame.Character.Demo;

using Type = TessarGame.Character.Modes.Type;

/// <summary>The camera demo with a plain dummy, and a button for every mode.</summary>
public sealed class DummyDemo : CameraDemo
{
    public Transform player = null!;

    /// <summary>Whether the column of effects is offered at all.</summary>
    public bool showEffects;

    protected override Transform Character => player;

    protected override void OnGui()
    {
        base.OnGui();
        if (showEffects)
        {
            DrawEffects();
        }
        DrawModes(
            "Camera modes",
            Type.ThirdPerson,
            Type.FPS,
            Type.RTS,
            Type.RPG,
            Type.Orbit,
            Type.LookAt,
            Type.Dead,
            Type.Debug
        );
    }
}
