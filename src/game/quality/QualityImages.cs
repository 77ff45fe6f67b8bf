namespace TessarGame.GlobalComponent.Quality;

/// <summary>A picture for each of the four quality buttons.</summary>
public sealed class QualityImages
{
    public Sprite lowButton = null!;
    public Sprite midButton = null!;
    public Sprite highButton = null!;
    public Sprite ultraButton = null!;
}
