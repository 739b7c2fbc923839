/*
 * Creates, saves and alters bitmaps. MakeGrey and FlipRows work in place on the raw bytes, four to
 * a pixel.
 */
namespace Simmer.Desktop;

/// <summary>Pictures in memory, in the one layout that both Skia and the textures use: premultiplied RGBA.</summary>
public static class Bitmaps
{
    public static SKBitmap Create(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static void SavePng(SKBitmap bitmap, string file)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    internal static void MakeGrey(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        // The weights add up to 1 and alpha is left alone, so the colour stays validly
        // premultiplied. Red 200, green 100, blue 50 gives 124.2, stored as 124.
        for (var i = 0; i < pixels.Length; i += 4)
            pixels.Slice(i, 3).Fill((byte)(0.299f * pixels[i] + 0.587f * pixels[i + 1] + 0.114f * pixels[i + 2]));
    }

    internal static void FlipRows(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var length = bitmap.RowBytes;
        var spare = new byte[length];
        // Swaps rows from the outside in; with three rows the middle one stays where it is.
        for (int top = 0, bottom = pixels.Length - length; top < bottom; top += length, bottom -= length)
        {
            pixels.Slice(top, length).CopyTo(spare);
            pixels.Slice(bottom, length).CopyTo(pixels[top..]);
            spare.CopyTo(pixels[bottom..]);
        }
    }
}
