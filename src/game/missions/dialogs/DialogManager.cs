namespace TessarGame.DialogSystem;

/// <summary>Plays queued dialogs with time stopped, typing each line a character per frame.</summary>
public sealed class DialogManager : Component
{
    private static DialogManager? instance;

    /// <summary>The library of dialogs that can be played by index.</summary>
    public List<Dialog> Dialogs = [];
    public UiText DialogText = null!;
    public UiText ActorText = null!;
    public SceneObject DialogPanel = null!;
    public MenuPanelManager MenuManager = null!;

    /// <summary>Dialog JSON waiting for <see cref="ExportDialog"/>.</summary>
    public string ExportedDialog = "";

    private readonly List<Dialog> dialogsStash = [];
    private Animator? panelBeforeDialog;
    private bool finishTyping;
    private bool nextLeprica;
    private bool replicaFinished;

    public static DialogManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("DialogController is not initialized");

    /// <summary>The dialog on screen.</summary>
    public Dialog? CurrentDialog => dialogsStash.FirstOrDefault();

    public void StartDialog(string jsonFileText) => StartDialog(Parse(jsonFileText));

    public void StartDialog(int dialogIndexInList) => StartDialog(Dialogs[dialogIndexInList]);

    public void StartDialog(Dialog dialog)
    {
        if (dialogsStash.Exists(queued => queued.DialogName == dialog.DialogName))
        {
            return;
        }

        dialogsStash.Add(dialog);
        if (dialogsStash.Count == 1)
        {
            StartRoutine(Play(dialog));
        }
    }

    /// <summary>Shows the rest of the line, or goes on to the next when it is all shown.</summary>
    public void Continue()
    {
        if (replicaFinished)
        {
            nextLeprica = true;
        }
        else
        {
            finishTyping = true;
        }
    }

    public void ExitFromDialog()
    {
        if (dialogsStash.Count == 0)
        {
            return;
        }
        if (panelBeforeDialog.Exists())
        {
            MenuManager.OpenPanel(panelBeforeDialog);
        }

        Clock.Scale = 1f;
        StopAllRoutines();
        DialogText.ShownLength = int.MaxValue;
        dialogsStash.RemoveAt(0);
        if (CurrentDialog is { } next)
        {
            StartRoutine(Play(next));
        }

        AdsManager.ShowFullscreenAd();
    }

    /// <summary>Adds the pasted dialog to the library, unless its name is taken.</summary>
    public void ExportDialog()
    {
        if (ExportedDialog.Length == 0)
        {
            return;
        }

        var dialog = Parse(ExportedDialog);
        ExportedDialog = "";
        if (Dialogs.Exists(known => known.DialogName == dialog.DialogName))
        {
            Log.Info($"Dialog {dialog.DialogName} already exists in list.");
            return;
        }

        Dialogs.Add(dialog);
        Log.Info($"{dialog.DialogName} added in list.");
    }

    /// <summary>Takes the marked dialogs out of the library; writing them out is the authoring tools' part.</summary>
    public void SaveCheckedDialogsAsJson()
    {
        foreach (var dialog in Dialogs.FindAll(dialog => dialog.SaveDialog))
        {
            dialog.SaveDialog = false;
            Dialogs.Remove(dialog);
        }
    }

    protected override void OnCreate() => instance = this;

    private static Dialog Parse(string text) =>
        TessarSerializier.JSONDeserialize<Dialog>(text) is { Replics.Length: > 0 } dialog
        && Array.TrueForAll(dialog.Replics, line => line?.Replica is not null)
            ? dialog
            : throw new FormatException("it is not a dialog with lines");

    private IEnumerator<Wait> Play(Dialog dialog)
    {
        Clock.Scale = 0f;
        panelBeforeDialog = MenuManager.GetCurrentPanel();
        MenuManager.OpenPanel(DialogPanel.Require<Animator>());
        foreach (var line in dialog.Replics)
        {
            finishTyping = nextLeprica = replicaFinished = false;
            ActorText.Text = line.Actor;
            // The whole line is set at once and shown a character more each frame, which makes no garbage.
            DialogText.Text = line.Replica;
            for (int shown = 1; shown < line.Replica.Length && !finishTyping; shown++)
            {
                DialogText.ShownLength = shown;
                yield return Wait.Frame;
            }

            DialogText.ShownLength = int.MaxValue;
            replicaFinished = true;
            while (!nextLeprica)
            {
                yield return Wait.Frame;
            }
        }

        DialogText.Text = "";
        ExitFromDialog();
    }
}
