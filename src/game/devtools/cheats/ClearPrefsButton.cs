namespace TessarGame.Tools;

/// <summary>Wipes the whole preference store: profile, consent and settings.</summary>
public sealed class ClearPrefsButton : Component
{
    public void Click()
    {
        PreferenceStore.DeleteAll();
        PreferenceStore.Save();
    }
}
