namespace TessarGame.GlobalComponent.Training;

/// <summary>The setting that switches the tutorial off, or on again from its beginning.</summary>
public sealed class TrainingToggle : Component
{
    public void ToggleAction(bool isChecked)
    {
        BaseProfile.SkipTraining = !isChecked;
        if (isChecked)
        {
            TrainingManager.ClearCompletedTrainingsInfo();
        }

        if (Scene.Find<TrainingManager>() is { } manager)
        {
            manager.SetTrainingStatus(isChecked);
            manager.ClearLocalCompletedTrainingsInfo();
        }
    }

    protected override void OnEnable() => Require<UiToggle>().SetSilently(!BaseProfile.SkipTraining);
}
