namespace Tessar.Engine.Inputs;

/// <summary>One source of a named axis. It counts from its registration until it is withdrawn.</summary>
public sealed class VirtualAxis
{
    private readonly InputChannel channel;

    private VirtualAxis(InputChannel channel) => this.channel = channel;

    public float Value { get; set; }

    public static VirtualAxis Register(string name)
    {
        var axis = new VirtualAxis(VirtualInput.Channel(name));
        axis.channel.Axes.Add(axis);
        return axis;
    }

    public void Withdraw() => channel.Axes.Remove(this);
}
