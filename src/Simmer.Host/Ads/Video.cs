using Simmer.Content;

namespace Simmer.Host;

/// <summary>A five-second animated card over the game. It keeps its own time, since the game's stands still.</summary>
public sealed class Video
{
    public const int Seconds = 5;

    readonly Canvas canvas = new("Video");
    readonly VideoCard card;
    readonly Action<bool> ended;
    int steps;
    bool skipped;

    internal Video(bool canBeSkipped, Action<bool> ended)
    {
        this.ended = ended;
        card = new VideoCard(canvas, Seconds);
        card.Skip.SetActive(canBeSkipped);
        card.Skip.Clicked += () => skipped = true;
        Scene.Lasting.AddChild(canvas);
    }

    internal void Step()
    {
        World.StepTouchOnly();
        card.Elapsed = ++steps * Time.Delta;
        if (!skipped && steps < Seconds * Time.StepsPerSecond) return;
        canvas.Destroy();
        ended(!skipped);
    }
}
