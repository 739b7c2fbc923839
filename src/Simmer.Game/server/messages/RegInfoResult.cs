namespace Simmer.Game;

/// <summary>The registration answer, which is also what the save keeps of the account.</summary>
public sealed class RegInfoResult : ServerAnswer
{
    public RegInfoData? data;
}
