using System.Globalization;

namespace Tessar.Tests.Window;

/// <summary>A test that mounts a disk of its own, and so needs Linux and the right to mount.</summary>
internal sealed class LinuxRootFactAttribute : FactAttribute
{
    /// <summary>The bit of the capability to mount, in the effective set that the kernel shows for a process.</summary>
    private const int MountCapability = 21;

    public LinuxRootFactAttribute() => Skip = MayMount() ? null : "Needs Linux and the right to mount.";

    private static bool MayMount()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            return false;
        }

        string? line = File.ReadLines("/proc/self/status").FirstOrDefault(text => text.StartsWith("CapEff:"));
        return line is not null
            && ulong.TryParse(line["CapEff:".Length..].Trim(), NumberStyles.HexNumber, null, out ulong set)
            && (set >> MountCapability & 1) == 1;
    }
}
