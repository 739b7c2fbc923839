/*
 * Holds the login's fields; SignTime is a long here, and RegInfoData's int widens into it without
 * loss.
 */
namespace Simmer.Game;

/// <summary>The login request.</summary>
public sealed class LoginInfo
{
    public int GameId;
    public int UserId;
    public string DeviceId = "";
    public long SignTime;
    public string Sign = "";
    public int Channel;
    public int AdvId;
    public int Difficult;
}
