namespace Simmer.Game;

/// <summary>The request of an external authorisation, payment or check.</summary>
public sealed class WXData
{
    public int GameId;
    public int UserId;
    public string Sign = "";
    public string Code = "";
    public int Num;
}
