namespace Tessar.Engine.Scenes;

/// <summary>Whose axes a movement is given in.</summary>
public enum Space
{
    Local,
    World,
}
