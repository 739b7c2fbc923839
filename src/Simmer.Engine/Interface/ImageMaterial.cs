namespace Simmer.Engine;

/// <summary>A shader that an image is drawn with in place of the plain one.</summary>
public sealed class ImageMaterial
{
    public const string GreyShader = "Custom/UIGray";

    internal static readonly ImageMaterial Grey = new();

    ImageMaterial() { }

    /// <summary>Nothing when the renderer has no shader of that name.</summary>
    public static ImageMaterial? Of(string shader) => shader == GreyShader ? Grey : null;
}
