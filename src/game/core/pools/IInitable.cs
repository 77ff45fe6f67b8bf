namespace TessarGame.GlobalComponent;

/// <summary>A component on a pooled object's root that wants to know when the object is taken and given back.</summary>
public interface IInitable
{
    /// <summary>Called after the object has been taken and activated.</summary>
    void Init();

    /// <summary>Called after the object has been deactivated on its way back.</summary>
    void DeInit();
}
