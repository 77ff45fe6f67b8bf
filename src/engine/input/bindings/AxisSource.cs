/*
 * Registers a virtual axis on enable, overwrites its value on each poll with what the subclass's
 * Read makes of the previous one, and withdraws it on disable.
 */
namespace Tessar.Engine.Inputs;

/// <summary>A binding that feeds one virtual axis while it is shown.</summary>
public abstract class AxisSource : InputBinding
{
    public string Axis = "";

    private VirtualAxis? axis;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        // Axis is read only here, so a new name needs a re-enable.
        axis = VirtualAxis.Register(Axis);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        axis?.Withdraw();
    }

    private protected sealed override void Poll(bool keysReach) => axis?.Value = Read(axis.Value, keysReach);

    private protected abstract float Read(float previous, bool keysReach);
}
