namespace TessarGame.Tools;

/// <summary>Marks an object that only groups others under its name.</summary>
public sealed class Namespace : Component;
