namespace Simmer.Content;

/// <summary>
/// Steam that billows over the old kitchen when it is torn down, and parts once the new one stands. It lies behind
/// the interface and takes no taps.
/// </summary>
public sealed class SteamCurtain : Component
{
    const float ClosingSeconds = 0.3f, PartingSeconds = 0.6f;

    /// <summary>Long enough to read as a beat rather than a flicker, and for the stations to be put in.</summary>
    const float ShortestSeconds = 0.6f;

    /// <summary>Surroundings that fail to load must not hide the kitchen for good.</summary>
    const float LongestSeconds = 5;

    const int Columns = 3, Rows = 5;
    const float PuffSize = 520, Spacing = 290;

    readonly Subscriptions subscriptions = new();
    readonly List<(Widget Puff, Vector2 Home)> puffs = [];
    Widget steam = null!, emblem = null!;
    double closingSince;
    double? partingSince;

    /// <summary>How much of the kitchen is hidden, from 0 to 1.</summary>
    public float Cover => partingSince is { } since
        ? 1 - ShareSince(since, PartingSeconds)
        : ShareSince(closingSince, ClosingSeconds);

    static bool KitchenStands => GameManager.isKitchenLoaded && Entity.IsAlive(GameManager.kv.waiwei);

    public static void AddTo(Widget layer)
    {
        var curtain = new SteamCurtain { steam = layer.Group("steam") };
        for (var i = 0; i < Columns * Rows; i++)
        {
            // From the top down, so that each row laps over the one behind it.
            var (row, column) = Math.DivRem(i, Columns);
            var home = new Vector2(column - 1 + (row % 2 - 0.5f) * 0.4f, 2 - row) * Spacing;
            var puff = curtain.steam.Picture("puff", "ui/kit/steam", PuffSize, PuffSize).Widget;
            curtain.puffs.Add((puff, home));
        }

        curtain.emblem = curtain.steam.Group("emblem").At(0, 30);
        curtain.emblem.Sunburst("sun", 460);
        curtain.emblem.Icon("pot", Icons.Pot, 190).Widget.Rocking(8, 0.45f);
        layer.Add(curtain);
    }

    protected override void OnCreated()
    {
        // The first kitchen has no predecessor to close over.
        closingSince = Time.Seconds - ClosingSeconds;
        subscriptions.On(UIEvent.updesk_lvup_gaizao, _ => Close());
    }

    protected override void OnDestroyed() => subscriptions.Clear();

    protected override void OnUpdate()
    {
        if (!steam.IsActiveSelf) return;
        var age = Time.Seconds - closingSince;
        if (age >= ClosingSeconds) Camera.Main?.HoldsPicture = false;
        if (age >= (KitchenStands ? ShortestSeconds : LongestSeconds)) partingSince ??= Time.Seconds;
        if (partingSince is not null && Cover == 0) steam.SetActive(false);
    }

    protected override void OnBeforeDraw()
    {
        if (!steam.IsActiveSelf) return;
        emblem.Squash = new(Ease.OutBack.Apply(WidgetMotions.Share(Cover - 0.6f, 0.4f)));
        foreach (var (index, (puff, home)) in puffs.Index())
        {
            // The middle is the last to be covered and the first to clear.
            var lag = 0.35f * (1 - MathF.Min(home.Length() / (2 * Spacing), 1));
            var swell = WidgetMotions.Share(Cover - lag, 0.65f);
            var (sin, cos) = MathF.SinCos((float)(Time.Seconds % 3600) * 3 + index * 2.4f);
            puff.AnchoredPosition = home * (1.5f - 0.5f * swell) + new Vector2(sin, cos) * 12;
            puff.Squash = new(swell * (1 + 0.03f * sin));
            puff.Turned(index * 47 % 40 - 20 + 40 * (1 - swell));
        }
    }

    static float ShareSince(double since, float seconds) => WidgetMotions.Share((float)(Time.Seconds - since), seconds);

    /// <summary>The old kitchen is gone at once, so its last picture stays up while the steam closes in.</summary>
    void Close()
    {
        closingSince = Time.Seconds - Cover * ClosingSeconds;
        partingSince = null;
        steam.SetActive(true);
        Camera.Main?.HoldsPicture = true;
    }
}
