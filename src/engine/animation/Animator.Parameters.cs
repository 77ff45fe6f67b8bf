namespace Tessar.Engine.Animation;

public sealed partial class Animator
{
    // Stands in for every parameter of an animator without a graph, and for unknown names.
    private float discarded;

    public int GetInt(string name) => (int)Parameter(name);

    public bool GetBool(string name) => Parameter(name) != 0f;

    public void SetFloat(string name, float value) => Parameter(name) = value;

    /// <summary>Moves a parameter towards a value, covering about two thirds of the gap in <paramref name="dampTime"/>.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime)
    {
        ref var current = ref Parameter(name);
        current = dampTime <= 0f ? value : Maths.Lerp(current, value, deltaTime / (dampTime + deltaTime));
    }

    public void SetInt(string name, int value) => Parameter(name) = value;

    public void SetBool(string name, bool value) => Parameter(name) = value ? 1f : 0f;

    /// <summary>Sets a trigger, which stays set until a transition consumes it or it is reset.</summary>
    public void SetTrigger(string name) => Parameter(name) = 1f;

    public void ResetTrigger(string name) => Parameter(name) = 0f;

    private ref float Parameter(string name)
    {
        if (Playback is { } playing)
        {
            var index = playing.Graph.IndexOf(name);
            if (index >= 0)
            {
                return ref playing.Parameters[index];
            }

            Log.Error($"{SceneObject.Path}: the graph \"{Graph}\" has no parameter \"{name}\".");
        }

        discarded = 0f;
        return ref discarded;
    }
}
