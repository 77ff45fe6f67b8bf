namespace TessarGame.GlobalComponent.Training;

/// <summary>A hint about one control, which pauses the game until the player taps.</summary>
public class TrainingBase : Component
{
    /// <summary>The key its completion is stored under.</summary>
    public string TrainingName = "";

    /// <summary>The control it is about.</summary>
    public UiRect ObjectForActive = null!;
    public string ObjectDescription = "";

    /// <summary>How much larger than the control the pointers are, as a share of its size.</summary>
    public float AdditionalPointerScalling;

    private bool timeWasFreezed;

    public virtual string GetContinueMessage() => "Tap anywhere to continue.";

    public virtual void StartTraining()
    {
        timeWasFreezed = !GameplayUtils.OnPause;
        if (timeWasFreezed)
        {
            GameplayUtils.PauseGame();
        }
    }

    public virtual void EndTraining()
    {
        if (timeWasFreezed)
        {
            GameplayUtils.ResumeGame();
        }

        timeWasFreezed = false;
        TrainingManager.Instance?.TrainingEnd();
    }

    public virtual void ClickOnPanel() => EndTraining();

    // An unanswered hint may be covered by another panel or left behind with its scene; the back key must work there.
    protected override void OnEnable() => BackButton.ChangeBackButtonsStatus(false);

    protected override void OnDisable() => BackButton.ChangeBackButtonsStatus(true);
}
