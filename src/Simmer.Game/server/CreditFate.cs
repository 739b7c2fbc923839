namespace Simmer.Game;

/// <summary>What becomes of a credit of diamonds, from what came back for it and what its server says of keys.</summary>
enum CreditFate
{
    /// <summary>The server added it.</summary>
    Paid,

    /// <summary>The server will not add it, however often it is asked.</summary>
    Refused,

    /// <summary>Nothing came that decides it: it stays in the save and goes again with its key.</summary>
    Kept,

    /// <summary>The server certainly kept nothing of it, so it is paid later as a new credit.</summary>
    Unpaid,

    /// <summary>It may have been paid, and to a server that does not apply a key once, a second try could pay twice.</summary>
    MayBeLost,
}
