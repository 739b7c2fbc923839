namespace Simmer.Desktop;

/// <summary>Drops the echo of a click, which some X11 window managers deliver within a millisecond.</summary>
public sealed class ClickFilter
{
    static readonly TimeSpan Echo = TimeSpan.FromMilliseconds(10);

    TimeSpan? lastPress;

    public bool IsDown { get; private set; }

    /// <summary>Whether a press at this time is a new one.</summary>
    public bool Press(TimeSpan time)
    {
        if (IsDown || (time - lastPress)?.Duration() < Echo) return false;
        lastPress = time;
        return IsDown = true;
    }

    /// <summary>Whether a release belongs to a press that was let through.</summary>
    public bool Release()
    {
        var wasDown = IsDown;
        IsDown = false;
        return wasDown;
    }
}
