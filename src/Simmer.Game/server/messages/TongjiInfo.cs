namespace Simmer.Game;

/// <summary>One statistics event.</summary>
public sealed class TongjiInfo
{
    public int event_id;
    public int event_num;
}
