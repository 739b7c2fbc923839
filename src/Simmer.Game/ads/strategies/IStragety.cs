namespace Simmer.Game;

/// <summary>Chooses the network for the next ad.</summary>
public interface IStragety
{
    ISDKManagerInterface? GetSDK();
}
