namespace TessarGame.Mech;

/// <summary>What the pilot asks of a mech during one physics step.</summary>
public struct MechInputs
{
    public Vector3 camMove;

    /// <summary>X turns, Y walks forward.</summary>
    public Vector2 move;

    public Vector3 lookPos;
    public bool right90;
    public bool left90;
    public bool rotate180;
    public bool fire;
}
