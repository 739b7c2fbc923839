namespace Simmer.Desktop;

/// <summary>How drawn colour, which is always premultiplied, combines with what is there.</summary>
enum Blend
{
    Replace,
    Over,
    OverKeepingAlpha,
    Darkest,
}
