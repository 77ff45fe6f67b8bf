namespace Tessar.Engine.Animation;

/// <summary>How a condition compares its parameter with its value.</summary>
internal enum Comparison
{
    Equal,
    NotEqual,
    Above,
    Below,
}
