namespace Simmer.Engine;

/// <summary>
/// One graphic in one picture: its rectangle, the way from there to the screen, and what clips and fades it.
/// </summary>
public readonly record struct InterfaceItem(Graphic Graphic, Box Bounds, Matrix3x2 ToScreen, Box Clip, float Alpha)
{
    public bool Contains(Vector2 point) =>
        Clip.Contains(point)
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && Bounds.Contains(Vector2.Transform(point, toLocal));
}
