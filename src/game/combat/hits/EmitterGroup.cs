namespace TessarGame.Character.Extras;

/// <summary>The burst emitters among an object's children, fired together.</summary>
public abstract class EmitterGroup : Component
{
    private BurstEmitter[]? emmiters;

    public void Emit()
    {
        emmiters ??= GetAllInChildren<BurstEmitter>(includeInactive: true);
        foreach (var emitter in emmiters)
        {
            emitter.Emit();
        }
    }
}
