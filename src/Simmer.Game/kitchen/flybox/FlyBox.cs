namespace Simmer.Game;

/// <summary>Beats the box's wings, from a sheet of frames that reads like a page.</summary>
public sealed class FlyBox : Component
{
    const int Columns = 5;
    const int Rows = 6;
    const float w = 1f / Columns;
    const float h = 1f / Rows;

    public required Image image;

    int index;

    public void startAni()
    {
        stopAni();
        CallEvery(0.1f, 0.034f, updateFrame);
    }

    public void stopAni() => CancelCall(updateFrame);

    protected override void OnCreated() => ShowFrame();

    void updateFrame()
    {
        ShowFrame();
        index = (index + 1) % (Columns * Rows);
    }

    void ShowFrame() => image.Window = Box.At(w * (index % Columns), h * (Rows - 1 - index / Columns), w, h);
}
