namespace Tessar.Engine.Animation;

/// <summary>A named input of a graph, and the value it starts with.</summary>
public readonly record struct AnimatorParameter(string Name, ParameterKind Kind, float Initial, float EaseTime = 0f);
