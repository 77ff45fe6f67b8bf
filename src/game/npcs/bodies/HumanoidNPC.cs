namespace TessarGame.Enemy;

/// <summary>The body of an NPC with two arms and two legs.</summary>
public sealed class HumanoidNPC : BaseNPC
{
    /// <summary>Called by the smash animation as the blow lands.</summary>
    public void Smash() =>
        (CurrentController as SmartHumanoidController)?.AnimationController.Smash(StatusNpc, [SceneObject]);
}
