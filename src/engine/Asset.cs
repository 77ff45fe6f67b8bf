namespace Tessar.Engine;

/// <summary>Data that copies of an object share instead of duplicating: meshes, materials, clips, graphs.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";

    public override string ToString() => Name;
}
