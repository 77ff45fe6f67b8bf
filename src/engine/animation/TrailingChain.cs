namespace Tessar.Engine.Animation;

/// <summary>Lets a chain of bones, each hanging along -y from the last, droop and stream behind its owner like cloth.</summary>
public sealed class TrailingChain : Component
{
    /// <summary>How quickly a link takes up the speed at which it falls through still air, per second.</summary>
    private const float AirDrag = 22f;

    /// <summary>Speed through the air, in m/s, at which each link flutters 1 m/s more than the last.</summary>
    private const float FlutterSpeed = 5f;

    /// <summary>A jump of the first bone, in metres in one frame, after which the chain hangs afresh.</summary>
    private const float TeleportDistance = 5f;

    public Transform[] Links = [];

    /// <summary>Length of each link, in metres.</summary>
    public float LinkLength = 0.15f;

    /// <summary>How fast the cloth falls through still air, in m/s.</summary>
    public float FallSpeed = 2.2f;

    /// <summary>Waves per second that run down the chain.</summary>
    public float FlutterRate = 4f;

    /// <summary>How far it streams out to the body's right, in metres for each metre that it trails.</summary>
    public float Splay;

    /// <summary>The chain stays out of a capsule between these two.</summary>
    public Transform BodyTop = null!;
    public Transform BodyBottom = null!;

    /// <summary>Radius of that capsule, in metres.</summary>
    public float BodyRadius = 0.15f;

    private Vector3[] tips = [];
    private Vector3[] velocities = [];
    private Vector3 lastAnchor;
    private bool isHung;

    protected internal override void OnCreate()
    {
        tips = new Vector3[Links.Length];
        velocities = new Vector3[Links.Length];
    }

    protected internal override void OnEnable() => isHung = false;

    protected internal override void OnLateUpdate()
    {
        var anchor = Links[0].Position;
        var travel = Vector3.Distance(anchor, lastAnchor);
        if (!isHung || travel > TeleportDistance)
        {
            Hang(anchor);
            travel = 0f;
        }

        lastAnchor = anchor;
        var airSpeed = Clock.Delta > 0f ? travel / Clock.Delta : 0f;
        var joint = anchor;
        for (var i = 0; i < Links.Length; i++)
        {
            Swing(i, joint, airSpeed);
            var along = (tips[i] - joint).Normalized();
            Links[i].Rotation = Rot.Look(Vector3.Cross(along, BodyTop.Right), -along);
            joint = tips[i];
        }
    }

    private void Hang(Vector3 anchor)
    {
        isHung = true;
        for (var i = 0; i < tips.Length; i++)
        {
            tips[i] = anchor + (Vec.Down - BodyTop.Forward * 0.3f) * LinkLength * (i + 1);
            velocities[i] = Vector3.Zero;
        }
    }

    private void Swing(int link, Vector3 joint, float airSpeed)
    {
        var wave = (Clock.Now * FlutterRate - link * 0.22f) * MathF.Tau;
        var gust = (0.1f + MathF.Min(airSpeed / FlutterSpeed, 3f)) * link;
        var flutter = (BodyTop.Up * MathF.Sin(wave) + BodyTop.Right * MathF.Sin(wave * 0.43f) * 0.7f) * gust;
        var settled = Vec.Down * FallSpeed + BodyTop.Right * Splay * airSpeed + flutter;
        velocities[link] = Vec.Lerp(velocities[link], settled, AirDrag * Clock.Delta);

        var tip = OutsideBody(tips[link] + velocities[link] * Clock.Delta);
        tips[link] = joint + (tip - joint).Normalized() * LinkLength;
    }

    // A point caught in front of the back is put behind it again, so that the cloth never hangs down the chest.
    private Vector3 OutsideBody(Vector3 point)
    {
        var (top, spine) = (BodyTop.Position, BodyBottom.Position - BodyTop.Position);
        var nearest = top + spine * Maths.Clamp01(Vector3.Dot(point - top, spine) / spine.LengthSquared());
        var away = point - nearest;
        if (away.Length() >= BodyRadius)
        {
            return point;
        }

        var across = Vec.ProjectOnPlane(away, BodyTop.Forward);
        return nearest + across - BodyTop.Forward * MathF.Sqrt(BodyRadius * BodyRadius - across.LengthSquared());
    }
}
