namespace Simmer.Game;

/// <summary>The externally authorised user.</summary>
public sealed class WXDataUser
{
    public string name = "";
    public string headImg = "";
}
