/*
 * Encodes a texture as PNG: the path overload creates the folder and the file, then hands the
 * stream to the other one, which reorders the rows, forces full alpha and writes.
 */
using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Tessar.Desktop.Drawing;

/// <summary>Writes pictures to disk.</summary>
public static class PngFile
{
    private const uint Opaque = 0xFF000000;

    public static void Write(string path, Texture picture)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        Write(file, picture);
    }

    public static void Write(Stream file, Texture picture)
    {
        uint[] fromTop = new uint[picture.Pixels.Length];
        for (int i = 0; i < fromTop.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, picture.Width);
            // Textures keep their bottom row first but PNG starts at the top: with Height 4,
            // output row 0 reads row 3.
            fromTop[i] = picture.Pixels[(picture.Height - 1 - row) * picture.Width + column] | Opaque;
        }

        byte[] bytes = MemoryMarshal.AsBytes(fromTop.AsSpan()).ToArray();
        new ImageWriter().WritePng(bytes, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
