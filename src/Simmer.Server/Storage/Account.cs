using System.Security.Cryptography;
using System.Text;

namespace Simmer.Server;

/// <summary>A player's credentials in one game.</summary>
sealed record Account(int UserId, int GameId, string Sign, long SignTime)
{
    /// <summary>The game id is not asked for: a save must keep working when a deployment changes its id.</summary>
    public bool Accepts(string sign) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(sign), Encoding.UTF8.GetBytes(Sign));
}
