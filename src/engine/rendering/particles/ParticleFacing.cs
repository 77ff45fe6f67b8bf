namespace Tessar.Engine.Rendering;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its motion, with u running from tail to head: sparks, tracers, rain.</summary>
    Motion,

    /// <summary>Lying level: ripples and shock rings.</summary>
    Ground,
}
