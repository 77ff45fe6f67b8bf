namespace Tessar.Engine.Rendering;

/// <summary>A light that shines all round and casts no shadow. Only the few that matter most to a camera are drawn.</summary>
public sealed class PointLight : Component
{
    private static readonly List<PointLight> running = [];

    public Color Color = Color.White;

    /// <summary>Brightness close by; 1 is about as bright as the sun.</summary>
    public float Intensity = 1f;

    /// <summary>Where the light has faded to nothing, in metres.</summary>
    public float Range = 10f;

    /// <summary>The lit light that shows most from a place, or null.</summary>
    public static PointLight? Strongest(Vector3 eye, PointLight? except = null)
    {
        PointLight? strongest = null;
        float best = 0f;
        foreach (PointLight light in running)
        {
            float effect =
                light.Intensity * light.Range / (light.Range + Vector3.Distance(eye, light.Transform.Position));
            if (effect > best && light != except)
            {
                (strongest, best) = (light, effect);
            }
        }
        return strongest;
    }

    protected internal override void OnEnable() => running.Add(this);

    protected internal override void OnDisable() => running.Remove(this);
}
