namespace Simmer.Game;

/// <summary>The registration request; a <c>Flag</c> of 1 forces a new account.</summary>
public sealed class RegInfo
{
    public string DeviceId = "";
    public int gameId;
    public int Channel;
    public int Flag;
}
