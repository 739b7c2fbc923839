namespace Simmer.Game;

/// <summary>The answer to an account recovery.</summary>
public sealed class FindAccountResultInfo : ServerAnswer
{
    public string message = "";
    public RegFindInfoData? data;
}
