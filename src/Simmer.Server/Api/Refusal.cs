/*
 * Holds the ready-made failures that request handlers return where a success would be an object
 * with code 0; the codes here start at 1 and none is used twice.
 */
namespace Simmer.Server;

/// <summary>An answer with a non-zero code, and the message that the game shows the player.</summary>
sealed record Refusal(int Code, string Message)
{
    public static readonly Refusal Malformed = new(1, "The request is malformed.");
    public static readonly Refusal TooLarge = new(2, "The request is too large.");
    public static readonly Refusal BadCredentials = new(3, "The account's credentials are not valid.");
    public static readonly Refusal NoSession = new(4, "Not logged in. Please restart the game.");
    public static readonly Refusal BadAmount = new(5, "The amount is not valid.");
    /// <summary>
    /// One cash unit costs 200 diamonds, so a balance of 199 gets this for an amount of 1.
    /// </summary>
    public static readonly Refusal NotEnoughDiamonds = new(6, "Not enough diamonds.");
    public static readonly Refusal BadEmail = new(7, "The e-mail address is not valid.");
    public static readonly Refusal NoExternalAccounts = new(8, "This server offers no external authorisation.");
    public static readonly Refusal StorageFailed = new(9, "The server could not reach its data.");
}
