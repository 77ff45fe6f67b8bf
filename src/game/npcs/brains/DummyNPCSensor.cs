namespace TessarGame.Enemy;

/// <summary>Stops a walker while something stands in front of it, and for a second after.</summary>
public sealed class DummyNPCSensor : Component
{
    private const float BlockTime = 1f;

    private float counter;

    public bool CanMove => counter <= 0f;

    protected override void OnTriggerStay(Collider other) => counter = BlockTime;

    protected override void OnUpdate()
    {
        if (counter > 0f)
        {
            counter -= Clock.Delta;
        }
    }
}
