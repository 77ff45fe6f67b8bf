namespace TessarGame.GlobalComponent;

/// <summary>Tells whether several physics steps fall into one frame.</summary>
public sealed class OneFrameFixedUpdate
{
    private int prevFrame;

    /// <summary>The steps counted in the frame last seen.</summary>
    public int FixedCounts { get; private set; } = 1;

    public bool IsSameFrame()
    {
        if (Clock.Frame == prevFrame)
        {
            return true;
        }

        FixedCounts = 1;
        prevFrame = Clock.Frame;
        return false;
    }

    /// <summary>As <see cref="IsSameFrame"/>, and counts the step.</summary>
    public bool IsSameFrameCountFrame()
    {
        bool same = IsSameFrame();
        FixedCounts += same ? 1 : 0;
        return same;
    }
}
