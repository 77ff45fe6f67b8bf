/*
 * Writes a 44-byte header and then the samples as they lie in memory, creating the folder first
 * and replacing a file of that name.
 */
using System.Runtime.InteropServices;

namespace Tessar.Tools;

/// <summary>Writes 16-bit WAV files.</summary>
public static class WavFile
{
    public static void Write(string path, short[] samples, int channels, int sampleRate = AudioMixer.SampleRate)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the 8 bytes up to its own end: 36 of header remain, so 100 samples
        // give 236.
        file.Write(36 + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)channels);
        file.Write(sampleRate);
        // Bytes per second, then bytes per frame across the channels: for stereo, 2 * 2 = 4.
        file.Write(sampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        // Length counts the samples of all channels together, so channels is not multiplied in
        // again.
        file.Write(samples.Length * sizeof(short));
        file.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }
}
