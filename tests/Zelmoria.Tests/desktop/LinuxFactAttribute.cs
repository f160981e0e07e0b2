namespace Zelmoria.Tests.Desktop;

/// <summary>A test that needs Xvfb, and so runs on Linux only.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The window is driven under Xvfb.";
}

/// <summary>A table of cases that needs Linux's tools.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The builds are made by a shell script.";
}
