namespace TessarGame.Enemy;

/// <summary>What a brain needs to know of one NPC model: its bones, its weapon kit and its temper.</summary>
public sealed class SpecificNPCLinks : Component
{
    public SceneObject Hips = null!;
    public SceneObject Head = null!;
    public SceneObject LeftHand = null!;
    public SceneObject RightHand = null!;
    public Collider[] ModelColliders = [];
    public WeaponForSmartHumanoidNPC UsingWeapons = null!;
    public ActionType SmartActionType;

    /// <summary>Seconds it sprints when it starts to flee.</summary>
    public float SmartSprintTime;
}
