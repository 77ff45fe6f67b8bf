namespace Tessar.Content.Effects;

/// <summary>
/// Adds particle effects to an object, each on a child of its own; later ones are drawn over earlier ones.
/// </summary>
public static class Emitters
{
    /// <summary>A burst that goes off whenever the object is switched on.</summary>
    public static SceneObject Bursting(this SceneObject holder, ParticleStyle style, int count, float delay = 0f)
    {
        holder.AddEmitter(
            new ParticleSystem
            {
                Style = style,
                Burst = count,
                Delay = delay,
            }
        );
        return holder;
    }

    /// <summary>A stream of so many particles a second, for as long as the object is on.</summary>
    public static SceneObject Streaming(this SceneObject holder, ParticleStyle style, float rate)
    {
        holder.AddEmitter(
            new ParticleSystem
            {
                Style = style,
                Rate = rate,
                Loops = true,
            }
        );
        return holder;
    }

    /// <summary>A burst that waits for a script to fire it.</summary>
    public static SceneObject Loaded(this SceneObject holder, ParticleStyle style, int count)
    {
        holder.AddEmitter(
            new BurstEmitter
            {
                Style = style,
                MinEmission = count,
                MaxEmission = count,
            }
        );
        return holder;
    }

    public static T AddEmitter<T>(this SceneObject holder, T emitter)
        where T : ParticleEmitter
    {
        emitter.Order = holder.Transform.ChildCount;
        return holder.AddChild(emitter.Style.Material.Name).Add(emitter);
    }
}
