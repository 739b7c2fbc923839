/*
 * Pins the pure helpers that format amounts and clock times, turn table pairs into big numbers,
 * measure angles and look up steps. The cases hold exact results, odd ones included, so a change
 * of rounding shows up here.
 */
using System.Globalization;

namespace Simmer.Game.Tests;

public class NumberTests
{
    /// <summary>
    /// Digits are cut and not rounded: 1999 gives 1.99K. After T the units run from aa at 15 zeros
    /// to zz at 2040, three zeros apart, then from AA at 2043; beyond ZZ the power of ten is
    /// written out.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(-5, 3, "-5000")]
    [InlineData(1, 3, "1K")]
    [InlineData(105, 1, "1.05K")]
    [InlineData(1999, 0, "1.99K")]
    [InlineData(12345, 0, "12.3K")]
    [InlineData(11, 5, "1.1M")]
    [InlineData(9999, 11, "999T")]
    [InlineData(100, 15, "100aa")]
    [InlineData(1, 93, "1ba")]
    [InlineData(1, 2042, "100zz")]
    [InlineData(7, 2043, "7AA")]
    [InlineData(1, 4071, "1e4071")]
    public void Amounts_are_cut_to_three_digits_and_a_unit(int digits, int zeros, string shown) =>
        Assert.Equal(shown, StringUtil.getValidString(digits * BigInteger.Pow(10, zeros)));

    [Theory]
    [InlineData(1.5f, 5, 150_000)]
    [InlineData(12.34f, 6, 12_340_000)]
    [InlineData(250, 3, 250_000)]
    [InlineData(7.9f, 2, 7)]
    [InlineData(0.5f, 4, 5000)]
    [InlineData(2.3f, 4, 22_000)]
    [InlineData(1.25f, 4, 12_000)]
    [InlineData(12345.6f, 3, 1_234_559_960)]
    [InlineData(2e7f, 3, 20_000_000_000)]
    public void Table_pairs_keep_their_rounding_also_with_a_decimal_comma(float mantissa, int zeros, long expected)
    {
        // The culture belongs to the running thread, so it is put back in the finally block even
        // if the assertion fails.
        var culture = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)culture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal(expected, GameManager.getBigInt(mantissa, zeros));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Without hours the full hour is dropped, not turned into minutes: 3725 seconds are 1:02:05
    /// and show 02:05. Negative times count as zero.
    /// </summary>
    [Theory]
    [InlineData(3725, true, "01:02:05")]
    [InlineData(3725, false, "02:05")]
    [InlineData(-7, true, "00:00:00")]
    [InlineData(360_000, true, "100:00:00")]
    public void Clock_texts(int seconds, bool hours, string shown) =>
        Assert.Equal(shown, TimeUtil.formateTime(seconds, hours));

    /// <summary>
    /// Both angles grow clockwise, the first from the right and the second from straight up.
    /// Negative zero must give the same angles as zero.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 45, 135)]
    [InlineData(-1, -1, 135, -135)]
    [InlineData(-1, 1, 225, -45)]
    [InlineData(0, 1, 270, 0)]
    [InlineData(0, -1, 90, 180)]
    [InlineData(-0f, -1, 90, 180)]
    public void The_two_angles_start_from_different_axes(float x, float y, float fromX, float fromY)
    {
        Assert.Equal(fromX, MathUtil.GetAngle(0, 0, x, y), tolerance: 0.001f);
        Assert.Equal(fromY, MathUtil.GetAngle(Vector3.Zero, new(x, y, 0)), tolerance: 0.001f);
    }

    /// <summary>
    /// Index 3 is no longer below the limit 3 and takes the second value; 8 is past the last limit
    /// and keeps the last value.
    /// </summary>
    [Theory]
    [InlineData(2, 10)]
    [InlineData(3, 20)]
    [InlineData(8, 20)]
    public void A_step_ends_below_its_limit_and_the_last_goes_on(int index, int value) =>
        Assert.Equal(value, MathUtil.getJianGeByArr(index, [[3, 10], [8, 20]]));
}
