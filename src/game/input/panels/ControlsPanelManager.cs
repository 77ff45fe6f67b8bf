/*
 * Indexes the control panels among this object's children by their ControlsType and switches
 * between them. Creation fills the index, then takes the panel that the menu manager opens first
 * as the active one. A switch closes the active panel, has the menu manager open the next by its
 * animator, and only then calls OnOpen. Sub-panels stay out of the index and are reached by number
 * through a SubPanelsController.
 */
namespace TessarGame.GlobalComponent;

/// <summary>Keeps exactly one control panel open.</summary>
public sealed class ControlsPanelManager : Component
{
    private const string ScenePath = "UI/Canvas/Game/Controls";

    private static ControlsPanelManager? instance;

    private readonly Dictionary<ControlsType, ControlPanel> panels = [];
    private ControlPanel? activePanel;
    private MenuPanelManager? panelManager;

    /// <summary>The scene's manager; none in a scene without on-screen controls.</summary>
    public static ControlsPanelManager? Instance =>
        instance = instance.OrNull() ?? Scene.FindByName(ScenePath)?.Get<ControlsPanelManager>();

    private MenuPanelManager PanelManager => panelManager ??= Require<MenuPanelManager>();

    public void SwitchPanel(ControlsType controlsType)
    {
        // An unregistered kind, or the panel that is already active, changes nothing, so OnClose
        // and OnOpen don't run again on an open panel.
        if (!panels.TryGetValue(controlsType, out ControlPanel? panel) || panel == activePanel)
        {
            return;
        }
        activePanel?.OnClose();
        PanelManager.OpenPanel(panel.GetPanelAnimator());
        panel.OnOpen();
        activePanel = panel;
    }

    public void SwitchSubPanel(ControlsType controlsType, int subPanelIndex)
    {
        // The parent panel must become active first, because the index goes to activePanel. The
        // cast gives null for a panel without sub-panels, and the index is then ignored.
        SwitchPanel(controlsType);
        (activePanel as SubPanelsController)?.OnOpen(subPanelIndex);
    }

    public void SetUpPanels()
    {
        panels.Clear();
        foreach (ControlPanel panel in GetAllInChildren<ControlPanel>(includeInactive: true))
        {
            // Add throws on a repeated key, so no two panels outside the sub-panels may share a
            // ControlsType.
            if (panel is not SubPanel)
            {
                panels.Add(panel.ControlsType, panel);
            }
        }
    }

    /// <summary>The control panel that a panel manager opens first, looking through nested managers.</summary>
    public ControlPanel GetControlPanel(MenuPanelManager MPM)
    {
        SceneObject first = MPM.FirstOpen?.SceneObject ?? MPM.SceneObject;
        if (first.TryGet(out ControlPanel? panel))
        {
            return panel;
        }
        // Without a FirstOpen the search looks at the manager's own object, where it would find
        // the same manager and recurse forever but for this comparison.
        if (first.TryGet(out MenuPanelManager? nested) && nested != MPM)
        {
            return GetControlPanel(nested);
        }
        Log.Info($"Check {first.Path} for a ControlPanel or MenuPanelManager component");
        throw new ArgumentNullException(nameof(MPM), "Can't find ControlPanel component or MenuPanelManager");
    }

    public Transform GetControlPanel(ControlsType controlsType)
    {
        // Rebuilding the index lets this run before OnCreate. A kind with no panel throws
        // KeyNotFoundException.
        SetUpPanels();
        return panels[controlsType].Transform;
    }

    protected override void OnCreate()
    {
        instance = this;
        SetUpPanels();
        activePanel = GetControlPanel(PanelManager);
        activePanel.OnOpen();
    }
}
