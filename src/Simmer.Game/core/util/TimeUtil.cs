namespace Simmer.Game;

/// <summary>Clock texts, Unix time and the date that daily save keys carry.</summary>
public static class TimeUtil
{
    const int SecondsPerDay = 86_400;

    /// <summary>Today's local date, written the same under every regional setting so that saves can travel.</summary>
    public static string Today => Time.LocalNow.ToString("d", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>"01:02:05", or "02:05" with the hours dropped.</summary>
    public static string formateTime(int seconds, bool showHours)
    {
        seconds = Math.Max(seconds, 0);
        var text = $"{seconds % 3600 / 60:00}:{seconds % 60:00}";
        return showHours ? $"{seconds / 3600:00}:{text}" : text;
    }

    /// <summary>The Unix time, rounded to the nearest second or millisecond.</summary>
    public static long GetTimeStamp(bool inSeconds = true)
    {
        var elapsed = Time.UtcNow - DateTimeOffset.UnixEpoch;
        return (long)Math.Round(inSeconds ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }

    /// <summary>The milliseconds from now to a Unix time; negative for the past.</summary>
    public static long GetTime(long unixMilliseconds) => unixMilliseconds - GetTimeStamp(inSeconds: false);

    /// <summary>Whether the Unix time falls on the current UTC day.</summary>
    public static bool isToday(long unixSeconds) => unixSeconds / SecondsPerDay == GetTimeStamp() / SecondsPerDay;
}
