/*
 * Holds fixed ids of the texts that go with videos and banners.
 */
namespace Simmer.Game;

public static partial class TextId
{
    public const int VideoTitle = 409001;
    public const int VideoPromise = 409002;
    public const int VideoSkipWarning = 409003;
    public const int BannerSlogan = 409004;
}
