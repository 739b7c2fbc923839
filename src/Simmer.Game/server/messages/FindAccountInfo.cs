namespace Simmer.Game;

/// <summary>The request to recover an externally authorised account.</summary>
public sealed class FindAccountInfo
{
    public string Code = "";
    public int GameId;
    public string DeviceId = "";
}
