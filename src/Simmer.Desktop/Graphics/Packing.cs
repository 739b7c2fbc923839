/*
 * Converts between four floats and one uint for vertex data. Fractions packs and Unpack reverses
 * it, to within rounding; Colour multiplies by alpha before it packs.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Simmer.Desktop;

/// <summary>Squeezes four fractions into the four bytes that a vertex has for them.</summary>
static class Packing
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Fractions(Vector4 value)
    {
        // The conversion below truncates, so the added half makes it round: 0.5 becomes 127.5,
        // then 128. Clamping first keeps each result within a byte.
        var scaled = Vector4.ClampNative(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var words = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        // Picks bytes 0, 4, 8 and 12, the low byte of each integer, which puts X in the lowest
        // byte of the result.
        return Vector128.Shuffle(words, Vector128.Create(0x0C080400).AsByte()).AsUInt32().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Unpack(uint bytes)
    {
        var words = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(bytes).AsByte()));
        return Vector128.ConvertToSingle(words.AsInt32()).AsVector4() * (1f / 255);
    }

    public static Vector4 Channels(Color colour) => new(colour.R, colour.G, colour.B, colour.A);

    /// <summary>Packs a colour, premultiplied by its alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Colour(Vector4 colour) => Fractions(colour * new Vector4(colour.W, colour.W, colour.W, 1));
}
