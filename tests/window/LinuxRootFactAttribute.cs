namespace Tessar.Tests.Window;

/// <summary>A test that mounts a disk of its own, and so needs Linux and the rights of root.</summary>
internal sealed class LinuxRootFactAttribute : FactAttribute
{
    public LinuxRootFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Environment.UserName == "root" ? null : "Needs Linux and root.";
}
