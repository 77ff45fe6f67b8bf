namespace TessarGame.GlobalComponent;

/// <summary>Hears that a pooled object is about to go back.</summary>
public delegate void PoolEvent(SceneObject pooled);
