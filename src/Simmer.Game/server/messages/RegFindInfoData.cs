namespace Simmer.Game;

/// <summary>The credentials that a recovery found.</summary>
public sealed class RegFindInfoData
{
    public int SignTime;
    public string sign = "";
    public int userId;
}
