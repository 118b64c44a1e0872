namespace Tesselune.Tests.Desktop;

/// <summary>A theory that needs an X server, and is skipped on other systems than Linux.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}

/// <summary>A fact that needs an X server, and is skipped on other systems than Linux.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}
