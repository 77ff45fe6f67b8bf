namespace TessarGame.Character;

using TessarGame.Character.Utils;

/// <summary>Fades see-through objects while they are reported to be in the camera's way, and back afterwards.</summary>
public sealed class TransparencyManager : Component
{
    /// <summary>Seconds without a report after which an object starts to come back.</summary>
    private const float fadeoutTimerMax = 0.1f;

    /// <summary>The smoothing never quite arrives, so an alpha this near its original one is taken as back.</summary>
    private const float AlphaTolerance = 0.001f;

    private static TransparencyManager? instance;

    /// <summary>The alpha that an object fades to.</summary>
    public float TransparencyMax = 0.5f;

    /// <summary>Smoothing time of the way back, in seconds.</summary>
    public float TransparencyFadeOut = 0.2f;

    /// <summary>Smoothing time of the fade, in seconds.</summary>
    public float TransparencyFadeIn = 0.1f;

    private readonly Dictionary<SceneObject, TransObject> objects = [];
    private float fadeVelocity;

    public static TransparencyManager Instance =>
        instance = instance.OrNull() ?? CameraInstance.CreateInstance<TransparencyManager>("TransparencyManager");

    public static float GetAlpha(SceneObject obj) => MaterialOf(obj)?.Tint.A ?? 1f;

    public static void SetAlpha(SceneObject obj, float alpha)
    {
        if (MaterialOf(obj) is { } material)
        {
            material.Tint = material.Tint.WithAlpha(alpha);
        }
    }

    /// <summary>Reports that an object is in the way.</summary>
    public void UpdateObject(SceneObject obj)
    {
        if (!objects.TryGetValue(obj, out var entry))
        {
            objects.Add(obj, entry = new TransObject(GetAlpha(obj)));
        }
        entry.fadeoutTimer = 0f;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        foreach (var (obj, entry) in objects)
        {
            if (!obj.Exists() || !Fade(obj, entry))
            {
                objects.Remove(obj!);
                return;
            }
        }
    }

    protected override void OnQuit() => RestoreAll();

    // Materials outlive the scene.
    protected override void OnDisable() => RestoreAll();

    private static Material? MaterialOf(SceneObject obj) =>
        obj.Get<MeshRenderer>()?.Materials is [var first, ..] ? first : null;

    /// <summary>Fades an object by a frame, and tells whether it needs more.</summary>
    private bool Fade(SceneObject obj, TransObject entry)
    {
        entry.fadeoutTimer += Clock.Delta;
        if (entry.fadeoutTimer <= fadeoutTimerMax)
        {
            SetAlpha(obj, Maths.SmoothDamp(GetAlpha(obj), TransparencyMax, ref fadeVelocity, TransparencyFadeIn));
            return true;
        }
        var alpha = Maths.SmoothDamp(GetAlpha(obj), entry.originalAlpha, ref fadeVelocity, TransparencyFadeOut);
        var back = MathF.Abs(alpha - entry.originalAlpha) < AlphaTolerance;
        SetAlpha(obj, back ? entry.originalAlpha : alpha);
        return !back;
    }

    private void RestoreAll()
    {
        foreach (var (obj, entry) in objects)
        {
            SetAlpha(obj, entry.originalAlpha);
        }
        objects.Clear();
    }

    private sealed class TransObject(float alpha)
    {
        public readonly float originalAlpha = alpha;

        /// <summary>Seconds since the last report.</summary>
        public float fadeoutTimer;
    }
}
