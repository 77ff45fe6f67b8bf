namespace Tessar.Tests.Engine;

/// <summary>Writes down the lifecycle calls that it gets, and can act in them.</summary>
internal sealed class Probe : Component
{
    public List<string> Calls = [];
    public Action<Probe, string>? OnCall;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call)
    {
        Calls.Add(call);
        OnCall?.Invoke(this, call);
    }
}
