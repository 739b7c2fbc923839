namespace Simmer.Game;

/// <summary>Drains an image of its colour and gives it back.</summary>
public static class GrayManager
{
    static ImageMaterial? grayMat;

    public static ImageMaterial? GetGrayMat()
    {
        grayMat ??= ImageMaterial.Of(ImageMaterial.GreyShader);
        if (grayMat is null) IDebug.Log("null");
        return grayMat;
    }

    public static void SetUIGray(Image img) => img.Material = GetGrayMat();

    public static void Recovery(Image img) => img.Material = null;
}
