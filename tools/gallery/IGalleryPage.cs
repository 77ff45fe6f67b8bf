namespace Tessar.Tools;

/// <summary>Adds views to the gallery. Every class that implements this is found by itself.</summary>
public interface IGalleryPage
{
    void AddTo(Gallery gallery);
}
