/*
 * Holds the credentials nested in RegInfoResult, which the save keeps.
 */
namespace Simmer.Game;

/// <summary>An account's credentials.</summary>
public sealed class RegInfoData
{
    public int SignTime;
    public int gameId;
    public string sign = "";
    public int userId;
}
