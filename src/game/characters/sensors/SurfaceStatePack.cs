namespace TessarGame.Character;

/// <summary>What a sensor finds around and below its body.</summary>
public record struct SurfaceStatePack(bool AboveGround, bool AboveWater, bool InWater)
{
    public void SetTypePack(bool aboveGround, bool aboveWater, bool inWater) =>
        this = new SurfaceStatePack(aboveGround, aboveWater, inWater);
}
