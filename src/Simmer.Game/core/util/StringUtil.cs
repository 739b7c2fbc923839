using System.Globalization;

namespace Simmer.Game;

/// <summary>How big numbers are written, for the screen and from the tables, and other small text helpers.</summary>
public static class StringUtil
{
    public const string Digits = "0123456789";
    public const string LowerCase = "abcdefghijklmnopqrstuvwxyz";
    public const string UpperCase = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    const string Punctuation = "!\"#$%&'()*+,-./:;<=>?@[\\]^_`{|}~";
    const int LetterPairs = 26 * 26;

    static readonly string[] NamedUnits = ["", "K", "M", "B", "T"];

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Three significant digits, cut off rather than rounded, and a unit: 1999 is "1.99K".</summary>
    public static string getValidString(BigInteger number)
    {
        var digits = number.ToString(Invariant);
        if (number < 1000) return digits;

        var exponent = digits.Length - 1;
        var whole = exponent % 3 + 1;
        var decimals = digits.AsSpan(whole, 3 - whole).TrimEnd('0');
        return string.Concat(digits.AsSpan(0, whole), decimals.IsEmpty ? "" : ".", decimals, getUnitString(exponent));
    }

    /// <summary>K, M, B, T, then aa to zz, then AA to ZZ, and after that an exponent.</summary>
    public static string getUnitString(int zeros)
    {
        var thousands = Math.Max(zeros, 0) / 3;
        if (thousands < NamedUnits.Length) return NamedUnits[thousands];

        var pair = thousands - NamedUnits.Length;
        if (pair >= 2 * LetterPairs) return $"e{thousands * 3}";
        var letters = pair < LetterPairs ? LowerCase : UpperCase;
        return $"{letters[pair / 26 % 26]}{letters[pair % 26]}";
    }

    /// <summary>The digits of a table's (mantissa, zeros) pair.</summary>
    /// <remarks>
    /// Fewer than three zeros count as none, and a mantissa keeps only as many decimals as it has whole digits, cut
    /// off after widening: (2.3, 4) is 22000. The tables are balanced around this, so it must stay.
    /// </remarks>
    public static string getStringByZeroNum(float mantissa, int zeros)
    {
        if (zeros < 3) return Floor(mantissa);

        // A decimal rounds the float to seven digits and is never written with an exponent.
        var text = ((decimal)mantissa).ToString(Invariant);
        var point = text.LastIndexOf('.');
        if (point < 1) return text + getZeroStrByNum(zeros);
        return Floor(Math.Pow(10, point) * mantissa) + getZeroStrByNum(zeros - point);
    }

    public static string getZeroStrByNum(int count) => new('0', Math.Max(count, 0));

    /// <summary>A text that no seed can replay, fit to serve as an identifier.</summary>
    public static string getRandomString(
        int length, bool digits, bool lowerCase, bool upperCase, bool punctuation, string custom)
    {
        var pool = custom + (digits ? Digits : "") + (lowerCase ? LowerCase : "") + (upperCase ? UpperCase : "")
            + (punctuation ? Punctuation : "");
        return System.Security.Cryptography.RandomNumberGenerator.GetString(pool, length);
    }

    /// <summary>The number rounded to three significant digits.</summary>
    public static string g3(float number) =>
        float.Parse(number.ToString("G3", Invariant), Invariant).ToString(Invariant);

    /// <summary>A money value; less than a hundredth is "0.00".</summary>
    public static string g3_diamond(float number) => number < 0.01f ? "0.00" : number.ToString(Invariant);

    public static string formatStr(string text, params object?[] values) => string.Format(Invariant, text, values);

    public static string getSpellString(double number, int zeros) =>
        number.ToString(Invariant) + getZeroStrByNum(zeros);

    /// <summary>What a number of diamonds is worth at the cash-out, as a bare figure.</summary>
    public static string getWorthFigure(int diamonds) =>
        g3_diamond(RedBag.HasWholeUnits ? diamonds / (float)HttpManager.DiamondsPerCashUnit : diamonds / 100 / 100f);

    public static string getWorth(int diamonds) => LangManager.getStringById(TextId.Money, getWorthFigure(diamonds));

    public static string getBalanceAndWorth(int diamonds) => $"{diamonds} ≈ {getWorth(diamonds)}";

    static string Floor(double number) => new BigInteger(Math.Floor(number)).ToString(Invariant);
}
