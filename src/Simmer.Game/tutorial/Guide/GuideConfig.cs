namespace Simmer.Game.Guide;

/// <summary>A step for <see cref="GuideManager"/>, given as a fixed rectangle.</summary>
public sealed record GuideConfig(int x, int y, int width, int height, bool showMask, string showTxt);
