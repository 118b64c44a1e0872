namespace Tesselune.Tests.Desktop;

/// <summary>A theory that needs an X server, and is skipped on other systems than Linux.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}
