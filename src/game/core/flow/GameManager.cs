namespace TessarGame.GlobalComponent;

/// <summary>Facts about the game scene that several systems need.</summary>
public sealed class GameManager : Component
{
    private static GameManager? instance;

    /// <summary>Changes what NPCs drop when they die.</summary>
    public bool IsRobotGame;

    /// <summary>The kinds of vehicle that a robot hero can turn into.</summary>
    public ControlsType[] TransformationTypes = [];

    /// <summary>The sea; its height is the water level.</summary>
    public SceneObject Ocean = null!;

    public static GameManager? Instance => instance = instance.OrNull() ?? Scene.Find<GameManager>();
}
