namespace Simmer.Tables;

/// <summary>An amount as the tables store it: a whole mantissa of three significant digits and its zeros.</summary>
public readonly record struct Amount(float Mantissa, int Zeros)
{
    /// <summary>The game ignores a count of one or two zeros, so such amounts are written out in full.</summary>
    const int FewestZeros = 3;

    public double Value => Mantissa * Math.Pow(10, Zeros);

    public static Amount Of(double value)
    {
        var zeros = 0;
        for (; Math.Round(value) >= 1000; zeros++) value /= 10;
        var digits = (float)Math.Round(value);
        return zeros < FewestZeros ? new(digits * MathF.Pow(10, zeros), 0) : new(digits, zeros);
    }
}
