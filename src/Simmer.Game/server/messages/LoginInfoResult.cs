/*
 * Adds session and profile texts to ServerAnswer's code; absent ones stay empty.
 */
namespace Simmer.Game;

/// <summary>The login answer.</summary>
public sealed class LoginInfoResult : ServerAnswer
{
    public string beegosessionID = "";
    public string headImg = "";
    public string name = "";
    public string open_id = "";
}
