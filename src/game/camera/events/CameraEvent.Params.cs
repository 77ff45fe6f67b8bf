/*
 * Changes one parameter of the active configuration when the event is entered, and hands back an
 * action that restores the old value. Change and restore both go through SetParam, which writes at
 * once or starts a tween. The tween moves only when OnUpdate calls AdvanceTween each frame. Each
 * write looks the parameter up again by mode and key, so it lands in whichever configuration is
 * active by then, and is dropped if that one lacks the key.
 */
namespace TessarGame.Character.Events;

using TessarGame.Character.Config;

// Changing one parameter of the active configuration, at once or smoothly.
public sealed partial class CameraEvent
{
    public Config.ConfigValue ConfigParamValueType;
    public bool ConfigParamBool;
    public float ConfigParamFloat;
    public Vector2 ConfigParamVector2;
    public Vector3 ConfigParamVector3;

    /// <summary>Ease numbers and vectors to their new value.</summary>
    public bool SmoothFloatParams;

    /// <summary>Seconds that this takes.</summary>
    public float SmoothTimeout;

    /// <summary>The change under way. A restore replaces it, so that the two do not fight over the value.</summary>
    private Tween? tween;

    /// <summary>
    /// Returns null, with nothing changed, when no configuration is active, the key is unknown or
    /// the parameter's type is not ConfigParamValueType.
    /// </summary>
    private Action? ChangeParam()
    {
        if (ActiveConfig is not { } config)
        {
            return null;
        }
        var mode = config.GetCurrentMode();
        if (!config.Params[mode].TryGetValue(StringParam0, out var param) || param.Type != ConfigParamValueType)
        {
            return null;
        }
        // Copied before the write, because the live parameter is about to change. The restore also
        // keeps the mode of the entry, so a later mode switch does not redirect it.
        var original = param.Clone();
        SetParam(mode, StringParam0, WithNewValue(param.Clone()));
        return () => SetParam(mode, StringParam0, original);
    }

    private Param WithNewValue(Param param)
    {
        switch (param)
        {
            case BoolParam flag:
                flag.value = ConfigParamBool;
                break;
            case RangeParam range:
                range.value = ConfigParamFloat;
                break;
            case Vector2Param pair:
                pair.value = ConfigParamVector2;
                break;
            case Vector3Param vector:
                vector.value = ConfigParamVector3;
                break;
            case StringParam text:
                text.value = StringParam1;
                break;
            // A name that Find does not turn up matches no case, and the selection keeps its
            // index.
            case SelectionParam selection when selection.Find(StringParam1) is >= 0 and var index:
                selection.index = index;
                break;
        }
        return param;
    }

    private void SetParam(string mode, string key, Param goal)
    {
        if (ActiveParam(mode, key) is not { } param)
        {
            return;
        }
        if (SmoothFloatParams && param is RangeParam or Vector2Param or Vector3Param)
        {
            // Starts from a copy of the live value, so a restore that interrupts an ease from 0 to
            // 10 at 4 runs back from 4 without a jump.
            SmoothParam(mode, key, param.Clone(), goal, SmoothTimeout);
        }
        else
        {
            param.Set(goal);
        }
    }

    private void SmoothParam(string mode, string key, Param t0, Param t1, float time) =>
        tween = new Tween(mode, key, t0, t1, time);

    private void AdvanceTween()
    {
        // Without a tween the left side is null, which is not equal to false, so an idle event
        // does nothing.
        if (tween?.Advance() == false)
        {
            tween = null;
        }
    }

    private static Param? ActiveParam(string mode, string key) =>
        ActiveConfig?.Params.GetValueOrDefault(mode)?.GetValueOrDefault(key);

    private sealed class Tween(string mode, string key, Param t0, Param t1, float time)
    {
        private float elapsed;

        /// <summary>Writes this frame's value, and tells whether there is more to come.</summary>
        public bool Advance()
        {
            elapsed += Clock.Delta;
            // A time of zero or less writes the goal at once instead of dividing by it, and the
            // tween ends after that single write.
            ActiveParam(mode, key)?.Mix(t0, t1, time > 0f ? Maths.SmoothStep(0f, 1f, elapsed / time) : 1f);
            return elapsed < time;
        }
    }
}
