namespace Simmer.Engine;

/// <summary>The screen as the game sees it, whatever the size of the window.</summary>
public static class Screen
{
    public static Vector2 Size => World.Settings.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static ScreenOrientation Orientation =>
        Width > Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    public static Box SafeArea => World.Settings.SafeArea ?? new Box(Vector2.Zero, Size);
}
