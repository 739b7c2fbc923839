/*
 * Decides from the two neighbouring characters alone whether a line may end between them, with
 * spaces judged first, then punctuation, then script.
 */
namespace Simmer.Engine;

/// <summary>Where a line may end: Korean and Latin text between words, Chinese between any two characters.</summary>
public static class LineBreaks
{
    const string NeverFirst = ",.!?:;%)]…，。、！？：；）」』》”’～";
    const string NeverLast = "([+（「『《“‘";

    public static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and < 0x3130) or (>= 0x3400 and < 0xA000) or (>= 0xF900 and < 0xFB00)
            or (>= 0xFF00 and < 0xFFF0) or (>= 0x20000 and < 0x40000);

    public static bool AllowedBetween(int before, int after)
    {
        // A run of spaces stays on the line it follows; the break comes after its last space.
        if (after == ' ') return false;
        if (before == ' ') return true;
        if (Holds(NeverFirst, after) || Holds(NeverLast, before)) return false;
        return IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>
    /// Without the range check the cast would drop the high bits, and 0x1FF0C would pass for the
    /// comma 0xFF0C.
    /// </summary>
    static bool Holds(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
