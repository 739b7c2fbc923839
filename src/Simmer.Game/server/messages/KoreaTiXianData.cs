namespace Simmer.Game;

/// <summary>The request to cash a tier out to an e-mail address.</summary>
public sealed class KoreaTiXianData
{
    public int GameId;
    public int UserId;
    public string Sign = "";
    public string Code = "";
    public int Num;
    public string Email = "";
}
