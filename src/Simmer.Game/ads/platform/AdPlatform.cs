namespace Simmer.Game;

/// <summary>
/// What the host application offers the ad layer. The host sets <see cref="Current"/> before a run starts.
/// </summary>
/// <param name="Activity">The host's own window, which only the host can use.</param>
/// <param name="Dpi">Screen pixels to the inch.</param>
public sealed record AdPlatform(IGPSdk GP, INimboSdk Nimbo, IFBSdk FB, object Activity, float Dpi)
{
    const float PointsPerInch = 160;

    public static AdPlatform Current { get; set; } = null!;

    public AdIds GPIds { get; init; } = new("rewarded", "banner", "");
    public AdIds NimboIds { get; init; } = new("rewardedVideo", "Banner", "simmer");
    public AdIds FBIds { get; init; } = new("rewarded", "banner", "");

    /// <summary>A height in density-independent points as a share of the screen's.</summary>
    public float ShareOfScreen(float points) => Dpi * points / PointsPerInch / Screen.Height;
}
