namespace Tessar.Content.Characters;

/// <summary>Makes the skin for a look.</summary>
public abstract class Costume
{
    public abstract void Tailor(SkinBuilder skin, Look look);

    /// <summary>Adds whatever components the costume's own bones need.</summary>
    public virtual void Rig(Figure figure) { }
}
