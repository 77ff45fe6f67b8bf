namespace TessarGame.GlobalComponent;

/// <summary>One step of a cutscene; the steps of a frame run together.</summary>
public class Cutscene : Component
{
    public string Name = "";

    /// <summary>Its end may end the whole frame.</summary>
    public bool IsMainAction;

    protected CutsceneManager mainManager = null!;

    public bool IsPlaying { get; private set; }

    protected static Player Player => PlayerInteractionsManager.Instance.Player;

    public virtual void Init(CutsceneManager manager) => mainManager = manager;

    public virtual void StartScene() => IsPlaying = true;

    /// <summary>Ends the step; one that ends itself passes true, so that the manager hears of it.</summary>
    public virtual void EndScene(bool isCheck)
    {
        IsPlaying = false;

        // Before the manager starts the next steps, which may take over the same things.
        CleanUp();
        if (isCheck)
        {
            mainManager.CheckFrame(this);
        }
    }

    /// <summary>Gives back whatever the step took over.</summary>
    protected virtual void CleanUp() { }
}
