namespace TessarGame.Vehicle;

/// <summary>The two shapes of a transformer.</summary>
public enum TransformerForm
{
    Robot,
    Car,
}
