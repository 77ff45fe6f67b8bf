namespace Tessar.Tools;

/// <summary>What a player could tell from the screen about the state of the game.</summary>
internal static class Situation
{
    public static bool IsInCity => Scene.Name == GameScene.Name;

    public static bool TimeRunsInCity => IsInCity && Application.Interruption is null && !GameplayUtils.OnPause;

    public static PlayerInteractionsManager Hub => PlayerInteractionsManager.Instance;

    public static Player Hero => Hub.Player;

    /// <summary>The middle of the hero's body, upright or sprawling, or of the vehicle that he is in.</summary>
    public static Vector3 HeroPosition =>
        Hub.inVehicle
            ? Hub.LastDrivableVehicle!.Transform.PointToWorld(Vec.Up * 0.3f)
            : Hero.GetRagdollHips().OrNull()?.Position
                ?? Hero.Transform.PointToWorld(Hero.Require<CapsuleCollider>().Center);

    /// <summary>Time runs, and nothing covers the city or has taken the HUD's place.</summary>
    public static bool IsPlaying => TimeRunsInCity && !UiModal.AnyShown && Panels.GetCurrentPanel() == Panels.FirstOpen;

    /// <summary>The hero is alive and answers to the keys, on foot or at the wheel.</summary>
    public static bool IsInControl =>
        IsPlaying
        && !Hero.IsDead
        && !MetroManager.Instance.InMetro
        && Hero.Transformer is not { transformating: true }
        && (Hub.inVehicle ? Hub.IsPossibleGetOut() : IsOnHisFeet);

    private static bool IsOnHisFeet =>
        Hero is { IsRunning: true, MoveToCar: false, Transform.Parent: null, MainRigidbody.IsKinematic: false }
        && !Hero.animationController.IsVaulting
        && !Hero.GetRagdollHips().Exists();

    private static MenuPanelManager Panels => UIGame.Instance!.PanelManager;

    public static string Describe()
    {
        if (!IsInCity)
        {
            return $"scene {Scene.Name}";
        }

        string?[] facts =
        [
            $"panel {Panels.GetCurrentPanel()?.SceneObject.Name}",
            $"controls {Panels.GetInChildren<ControlPanel>()?.SceneObject.Name}",
            $"{(Hero.IsTransformer ? "robot" : "hero")} {Hero.animationController.CurAnimState}",
            Clock.Scale == 1f ? null : $"time scale {Clock.Scale}",
            UiModal.AnyShown ? $"modal {Scene.Find<UiModal>()?.SceneObject.Name}" : null,
            Hero.IsDead ? "dead" : null,
            Hero.IsRunning ? null : "switched off",
            Hero.MoveToCar ? "walking to a door" : null,
            Hero.GetRagdollHips().Exists() ? "ragdoll" : null,
            Hero.Transform.Parent is { } carrier ? $"on {carrier.Name}" : null,
            Hub.inVehicle ? "driving" : null,
            Hub.GetOutVehicleButton!.IsRunning ? "may get out" : null,
        ];
        return string.Join(", ", facts.OfType<string>());
    }
}
