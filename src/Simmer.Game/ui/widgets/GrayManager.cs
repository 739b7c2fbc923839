namespace Simmer.Game;

/// <summary>Drains an image of its colour and gives it back.</summary>
public static class GrayManager
{
    public static void SetUIGray(Image img) => img.Grey = true;

    public static void Recovery(Image img) => img.Grey = false;
}
