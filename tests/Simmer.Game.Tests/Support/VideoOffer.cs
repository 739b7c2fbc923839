using Simmer.Content;

namespace Simmer.Game.Tests;

/// <summary>A video button on its own above the game, which counts what it is paid.</summary>
sealed class VideoOffer
{
    public VideoOffer(UIEvent reward = UIEvent.CommonVideoBtn_MultiGet, float y = 0)
    {
        Button = UIManager.canvas.VideoButton("offer").At(0, y);
        Button.Init(reward, "");
        Eee.on(reward, _ => Paid++);
    }

    public CommonBtnVideo Button { get; }
    public int Paid { get; private set; }
}
