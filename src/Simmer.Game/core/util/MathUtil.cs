using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Simmer.Game;

/// <summary>Step tables, the daily diamond tier, random draws and small geometry.</summary>
public static class MathUtil
{
    /// <summary>The value of the first [limit, value] row with a limit above the index, or of the last.</summary>
    public static int getJianGeByArr(int index, List<List<int>> steps) =>
        (steps.Find(step => step[0] > index) ?? steps[^1])[1];

    /// <summary>How many of the daily thresholds today's diamonds have passed.</summary>
    public static int getDiamondDailyIndex()
    {
        var today = GameManager.km.getTodayDiamond();
        return Global.DailyDiamondTiers.TakeWhile(threshold => today >= threshold).Count();
    }

    public static bool isDiamondDailyMax() => GameManager.km.getTodayDiamond() >= Global.DailyDiamondTiers[0];

    /// <summary>A random integer from the start up to, but not including, the end.</summary>
    public static int randomInt(int start, int end) => Rng.Range(start, end);

    /// <summary>A new list with the same items in random order.</summary>
    public static List<T> RandomSort<T>(IEnumerable<T> items)
    {
        var shuffled = new List<T>();
        foreach (var item in items) shuffled.Insert(randomInt(0, shuffled.Count + 1), item);
        return shuffled;
    }

    public static string MakeRanStr(int length) =>
        Draw(StringUtil.LowerCase + StringUtil.Digits + StringUtil.UpperCase, length);

    /// <summary>A text of characters drawn uniformly from the pool.</summary>
    public static string Draw(string pool, int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => pool[randomInt(0, pool.Length)]));

    public static string Md5(string text) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    public static float Deg2Rad(float degrees) => degrees * 0.017453292f;

    public static float Rad2Deg(float radians) => radians * 57.29578f;

    public static float GetDistance(float x1, float y1, float x2, float y2) => float.Hypot(x2 - x1, y2 - y1);

    /// <summary>The direction from the first point to the second, clockwise from +x, in [0, 360).</summary>
    public static float GetAngle(float x1, float y1, float x2, float y2) =>
        (Rad2Deg(MathF.Atan2(x2 - x1, y2 - y1)) + 270) % 360;

    /// <summary>The direction from a to b in the x-y plane, from +y towards +x, in (-180, 180].</summary>
    public static float GetAngle(Vector3 a, Vector3 b)
    {
        // A negative zero across would make straight down -180, outside the range.
        var angle = Rad2Deg(MathF.Atan2(b.X - a.X, b.Y - a.Y));
        return angle <= -180 ? 180 : angle;
    }

    public static bool isNum(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out _);

    public static bool getbit(int value, int bit) => (value >> bit & 1) != 0;

    public static bool getbit(uint value, int bit) => (value >> bit & 1) != 0;

    /// <summary>A Unix time as a clock at UTC+8 shows it.</summary>
    public static DateTime GetDateTimeBySeconds(double seconds) =>
        new DateTime(1970, 1, 1, 8, 0, 0).AddSeconds(seconds);

    /// <summary>The guide layer shares the screen's coordinates, so the point stays as it is.</summary>
    public static Vector3 global_positon_to_yindao_localpostion(float x, float y, float z) => new(x, y, z);
}
