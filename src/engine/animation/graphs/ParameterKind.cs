namespace Tessar.Engine.Animation;

/// <summary>What an animator parameter holds; a trigger is a flag that the transition it fires clears.</summary>
public enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}
