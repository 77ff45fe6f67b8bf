namespace TessarGame.Character.Input.Mobile;

/// <summary>A touch control on the kit's host, which updates and draws it.</summary>
public abstract class BaseControl : Component
{
    protected const int NoTouch = -1;

    /// <summary>The top left corner, as a share of the screen from its top left.</summary>
    public Vector2 Position;

    /// <summary>The size, as a share of the screen.</summary>
    public Vector2 Size;

    public bool PreserveTextureRatio = true;
    public ControlSide Side;

    /// <summary>The number of the <see cref="InputGroup"/> that is switched off while the control is held.</summary>
    public int DisableInputGroup = (int)InputGroup.None;

    /// <summary>The tracked finger that drives it, or -1.</summary>
    public int TouchIndex = NoTouch;

    /// <summary>The second finger, or -1.</summary>
    public int TouchIndexAux = NoTouch;

    public string InputKey0 = "";
    public string InputKey1 = "";
    public bool HideGUI;

    /// <summary>Controls are visited in rising order of this.</summary>
    public int Priority = 1;

    protected TouchProcessor touchProcessor = null!;

    public abstract ControlType Type { get; }

    public bool Active { get; protected set; }

    /// <summary>Its area in pixels from the top left.</summary>
    protected Rect Rect =>
        new(Position.X * Screen.Width, Position.Y * Screen.Height, Size.X * Screen.Width, Size.Y * Screen.Height);

    public virtual void Init(TouchProcessor processor)
    {
        touchProcessor = processor;
        TouchIndex = NoTouch;
    }

    public Dictionary<string, object?> SerializeJSON()
    {
        var json = new Dictionary<string, object?> { ["Type"] = (int)Type };
        MapFields(new LayoutFields(json, isReading: false));
        return json;
    }

    public void DeserializeJSON(IDictionary<string, object?> json) =>
        MapFields(new LayoutFields(json, isReading: true));

    public virtual void GameUpdate() => DetectTouches();

    public abstract void Draw();

    public virtual Vector2 GetInputAxis() => Vector2.Zero;

    /// <summary>Whether the controls after this one should skip their update; no kind asks for that.</summary>
    public virtual bool AbortUpdateOtherControls() => false;

    public Texture? FindTexture(string name) =>
        Array.Find(Require<MobileControls>().Textures, texture => texture.Name == "MobileResources/" + name);

    /// <summary>Claims the first finger that came down on the control's side, and keeps it until it is gone.</summary>
    protected virtual void DetectTouches()
    {
        if (TouchIndex != NoTouch && !touchProcessor.GetTouch(TouchIndex).IsActive)
        {
            TouchIndex = NoTouch;
        }
        foreach (SimTouch touch in touchProcessor.GetTouches())
        {
            ControlSide side = touch.StartPosition.X < Screen.Width / 2f ? ControlSide.Left : ControlSide.Right;
            if (TouchIndex == NoTouch && touch.IsActive && (Side == ControlSide.Arbitrary || Side == side))
            {
                TouchIndex = touch.FingerId;
            }
        }
    }

    protected void OnTouchDown() => InputManager.Instance.EnableInputGroup((InputGroup)DisableInputGroup, false);

    protected void OnTouchUp() => InputManager.Instance.EnableInputGroup((InputGroup)DisableInputGroup, true);

    protected bool StartedInside(SimTouch touch) => Rect.Contains(ToGui(touch.StartPosition));

    protected static Vector2 ToGui(Vector2 point) => new(point.X, Screen.Height - point.Y);

    protected virtual void MapFields(LayoutFields fields)
    {
        int side = (int)Side;
        fields.Map("Position", ref Position);
        fields.Map("Size", ref Size);
        fields.Map("PreserveTextureRatio", ref PreserveTextureRatio);
        fields.Map("Side", ref side);
        fields.Map("InputGroup", ref DisableInputGroup);
        fields.Map("TouchIndex", ref TouchIndex);
        fields.Map("TouchIndexAux", ref TouchIndexAux);
        fields.Map("InputKey0", ref InputKey0);
        fields.Map("InputKey1", ref InputKey1);
        fields.Map("HideGUI", ref HideGUI);
        fields.Map("Priority", ref Priority);
        Side = (ControlSide)side;
    }
}
