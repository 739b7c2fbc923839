namespace Simmer.Game;

/// <summary>Always the <see cref="FBAds"/> network.</summary>
public sealed class FBStragety(Dictionary<AdsID, ISDKManagerInterface> ads) : IStragety
{
    public ISDKManagerInterface? GetSDK() => ads.GetValueOrDefault(AdsID.FBADS);
}
