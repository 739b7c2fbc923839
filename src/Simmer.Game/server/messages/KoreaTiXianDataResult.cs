namespace Simmer.Game;

/// <summary>The fields of a cash-out answer; the client reads it as the wider <see cref="WXDataResult"/>.</summary>
public sealed class KoreaTiXianDataResult : ServerAnswer
{
    public string message = "";
}
