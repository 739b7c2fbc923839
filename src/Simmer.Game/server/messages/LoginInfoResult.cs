using System.Text.Json.Serialization;

namespace Simmer.Game;

/// <summary>The login answer.</summary>
public sealed class LoginInfoResult
{
    [JsonRequired]
    public int code;
    public string beegosessionID = "";
    public string headImg = "";
    public string name = "";
    public string open_id = "";
}
