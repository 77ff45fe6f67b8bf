namespace Tessar.Engine.Animation;

/// <summary>A test of one parameter that a transition needs to pass.</summary>
internal readonly record struct Condition(int Parameter, Comparison Comparison, float Value)
{
    public bool Holds(float actual) =>
        Comparison switch
        {
            Comparison.Equal => actual == Value,
            Comparison.NotEqual => actual != Value,
            Comparison.Above => actual > Value,
            _ => actual < Value,
        };
}
