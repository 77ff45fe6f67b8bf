namespace Tessar.Tools;

/// <summary>Adds figures to the bench. Every class that implements this is found by itself.</summary>
public interface IBenchFigures
{
    void AddTo(Bench bench);
}
