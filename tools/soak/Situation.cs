namespace Tessar.Tools;

/// <summary>What a player could tell from the screen about the state of the game.</summary>
internal static class Situation
{
    public static bool IsInCity => Scene.Name == GameScene.Name;

    public static PlayerInteractionsManager Hub => PlayerInteractionsManager.Instance;

    public static Player Hero => Hub.Player;

    /// <summary>The middle of the hero's body, be it upright, seated or sprawling.</summary>
    public static Vector3 HeroPosition =>
        Hero.GetRagdollHips().OrNull()?.Position ?? Hero.Transform.PointToWorld(Hero.Require<CapsuleCollider>().Center);

    /// <summary>Time runs, and nothing covers the city or has taken the HUD's place.</summary>
    public static bool IsPlaying =>
        IsInCity
        && Application.Interruption is null
        && !GameplayUtils.OnPause
        && !UiModal.AnyShown
        && Panels.GetCurrentPanel() == Panels.FirstOpen;

    /// <summary>The hero is alive and answers to the keys, on foot or at the wheel.</summary>
    public static bool IsInControl =>
        IsPlaying
        && !Hero.IsDead
        && !MetroManager.Instance.InMetro
        && Hero.Transformer is not { transformating: true }
        && (Hub.inVehicle ? Hub.IsPossibleGetOut() : IsOnHisFeet);

    private static bool IsOnHisFeet =>
        Hero is { IsRunning: true, MoveToCar: false, Transform.Parent: null, MainRigidbody.IsKinematic: false }
        && !Hero.GetRagdollHips().Exists();

    private static MenuPanelManager Panels => UIGame.Instance!.PanelManager;

    public static string Describe() =>
        !IsInCity
            ? $"scene {Scene.Name}"
            : $"panel {Panels.GetCurrentPanel()?.SceneObject.Name}, time scale {Clock.Scale}, "
                + $"modal {Scene.Find<UiModal>()?.SceneObject.Name ?? "none"}, hero at {HeroPosition:0.0} "
                + $"({Hero.animationController.CurAnimState}, dead {Hero.IsDead}, running {Hero.IsRunning}, "
                + $"ragdoll {Hero.GetRagdollHips().Exists()}, robot {Hero.IsTransformer}, "
                + $"parent {Hero.Transform.Parent?.Name ?? "none"}, in a vehicle {Hub.inVehicle})";
}
