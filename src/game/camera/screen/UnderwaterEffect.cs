namespace TessarGame.Character;

/// <summary>Fills the view with murky water while the camera is under the sea.</summary>
public sealed class UnderwaterEffect : Component
{
    /// <summary>How far under the surface the camera must be, in metres.</summary>
    private const float Margin = 0.1f;

    /// <summary>The surface height that stands for no water at all.</summary>
    private const float NoWater = -1000f;

    private static UnderwaterEffect? instance;

    public Color FogColor;

    /// <summary>How far one can see under water, in metres.</summary>
    public float FogStartDistance;

    /// <summary>An object at the height of the sea.</summary>
    public SceneObject EdgeOfOcean = null!;

    private Color noramalColor;
    private bool effectEnabled;

    public static UnderwaterEffect? Instance => instance = instance.OrNull() ?? Scene.Find<UnderwaterEffect>();

    /// <summary>Height of the water surface above the camera.</summary>
    public float depth { get; private set; } = NoWater;

    private static Camera GameCamera => CameraManager.Instance.RenderCamera;

    public void SetDepth(float d) => depth = d;

    protected override void OnCreate() => noramalColor = Atmosphere.FogColor;

    protected override void OnUpdate()
    {
        var surface = EdgeOfOcean.Transform.Position.Y;
        var submerged = surface >= GameCamera.Transform.Position.Y + Margin;
        depth = submerged ? surface : NoWater;
        if (submerged && !effectEnabled)
        {
            Dive();
        }
        else if (!submerged && effectEnabled)
        {
            Surface();
        }
    }

    private void Dive()
    {
        Atmosphere.FogEnd = FogStartDistance;
        Atmosphere.FogStart = FogStartDistance * 0.25f;
        Atmosphere.FogColor = FogColor;
        GameCamera.Background = FogColor;
        effectEnabled = true;
    }

    private void Surface()
    {
        Atmosphere.FogColor = noramalColor;
        QualityManager.ChangeFog(false);
        GameCamera.Background = null;
        effectEnabled = false;
    }
}
