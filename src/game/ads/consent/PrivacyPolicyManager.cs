namespace Orvale.Hub.Common.PrivacyPolicy;

/// <summary>Runs the start-up consent scene, and passes straight through it once consent has been given.</summary>
public sealed class PrivacyPolicyManager : Component
{
    /// <summary>The consent's key in the preference store; it has no profile prefix.</summary>
    public string privacyPolicyAcceptedKey = "PrivacyPolicyAcceptedKey";

    public string mainSceneName = "Menu";

    public string policyLink = "";

    public void AcceptButtonClicked()
    {
        PrivacyPolicyPrefs.SetBool(privacyPolicyAcceptedKey, true);
        LoadMainScene();
    }

    public void ShowPrivatePolicyClicked() => Device.OpenLink(policyLink);

    public void CloseButtonClicked() => Application.Quit();

    public void LoadMainScene() => Scene.Load(mainSceneName);

    protected override void OnCreate()
    {
        if (PrivacyPolicyPrefs.GetBool(privacyPolicyAcceptedKey))
        {
            LoadMainScene();
        }
    }

    /// <summary>Flags kept as plain integers in the preference store.</summary>
    public static class PrivacyPolicyPrefs
    {
        public static bool GetBool(string key) => PreferenceStore.GetInt(key) == 1;

        public static void SetBool(string key, bool state)
        {
            PreferenceStore.SetInt(key, state ? 1 : 0);
            PreferenceStore.Save();
        }
    }
}
