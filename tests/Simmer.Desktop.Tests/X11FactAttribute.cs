namespace Simmer.Desktop.Tests;

/// <summary>A test that needs an X display to itself, such as the virtual one that ./test starts.</summary>
public sealed class X11FactAttribute : FactAttribute
{
    public X11FactAttribute()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            Skip = "There is no X display; ./test provides one.";
    }
}
