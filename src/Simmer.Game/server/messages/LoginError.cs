namespace Simmer.Game;

/// <summary>The login answer when it is a refusal.</summary>
public sealed class LoginError : ServerAnswer
{
    public string message = "";
}
