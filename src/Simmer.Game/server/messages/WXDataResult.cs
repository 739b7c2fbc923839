namespace Simmer.Game;

/// <summary>The answer to an authorisation, a check, a payment or a cash-out.</summary>
public sealed class WXDataResult : ServerAnswer
{
    public WXDataUser? data;
    public string message = "";
}
