/*
 * Fills a canvas with a scene that is posed wholly from Elapsed. The constructor builds the
 * backdrop, the parade and the countdown, and gives each moving part a pose that reads Elapsed
 * anew. The owner must keep Elapsed advancing and must handle Skip and the end of the time, since
 * nothing here closes the card.
 */
namespace Simmer.Content;

/// <summary>What plays in place of a rewarded video: a parade of dishes, with a countdown.</summary>
public sealed class VideoCard
{
    const float BarWidth = 520;
    const float DishGap = 230;
    const int ParadeLength = 8;

    static readonly Color Backdrop = 0xFF9D4D;

    readonly float seconds;

    /// <summary>Fills a canvas, and lets no tap through to the game.</summary>
    public VideoCard(Canvas canvas, float seconds)
    {
        this.seconds = seconds;
        var ground = canvas.Picture("ground", null, 0, 0).Tinted(Backdrop).Solid().Stretch().Widget;
        Animate(ground, () => ground.Alpha = WidgetMotions.Share(Elapsed, 0.15f));
        var rays = ground.Picture("rays", Art.Rays, 1700, 1700).Tinted(Ink.Gold).At(0, 90).Widget;
        Animate(rays, () => rays.Turned(-14 * Elapsed));
        ground.Picture("glow", Art.Glow, 900, 900).Tinted(Ink.Sunlight).At(0, 90);

        ground.Ribbon("ribbon", 600, y: 430).Says(TextId.VideoTitle);
        AddParade(ground);
        AddCountdown(ground);
        Skip = ground.CloseButton("btnSkip").At(Edge.TopRight, -64, -68);
        Skip.Squashes = false;
        Skip.Widget.Label("warning", TextStyle.Small.Right, 420).Says(TextId.VideoSkipWarning).At(-262, 4);
    }

    public Button Skip { get; }

    /// <summary>The seconds played. The game's own time stands still meanwhile, so all movement follows this.</summary>
    public float Elapsed { get; set; }

    /// <summary>
    /// Drops the age that Moving supplies, so the same Elapsed gives the same picture.
    /// </summary>
    static void Animate(Widget widget, Action pose) => widget.Moving(_ => pose());

    void AddParade(Widget ground)
    {
        var dishes = Game.xls.foodeatData.getItems();
        // Starts at a random dish and takes its neighbours in order, wrapping at the end: with 5
        // dishes and a start of 3, the parade runs 3, 4, 0, 1, 2, 3 and so on. The list must hold
        // at least one dish, as its count is the divisor.
        var first = Rng.Range(0, dishes.Count);
        for (var i = 0; i < ParadeLength; i++)
        {
            // Declared inside the loop so that each pose captures its own place; i is one variable
            // shared by all turns. Places run from -1 to 6, so one plate is already left of the
            // middle at the start.
            var (place, sprite) = (i - 1, "ui/images/staffFoodIcons/cook_" + dishes[(first + i) % dishes.Count].res);
            var plate = ground.Icon("dish", Art.CreamRound, 200).Widget;
            plate.Icon("icon", sprite, 150).At(0, 10);
            Animate(plate, () =>
            {
                // The parade moves one gap a second, so the plate with place 2 is in the middle at
                // 2 seconds.
                var x = (place - Elapsed) * DishGap;
                // Is 1 in the middle and 0 from one gap away. At x = 115 it is 0.5, which gives a
                // height of 85 and a scale of 1.175.
                var nearness = MathF.Max(0, 1 - MathF.Abs(x) / DishGap);
                plate.At(x, 50 + 70 * nearness).Scaled(0.8f + 0.75f * Ease.InOutSine.Apply(nearness))
                    .Turned(6 * MathF.Sin(Elapsed * 5 + place));
            });
        }
    }

    void AddCountdown(Widget ground)
    {
        var card = ground.Picture("card", Art.Card, 640, 270).At(0, -340).Widget;
        card.Label("promise", TextStyle.Heading, 560).Says(TextId.VideoPromise).At(0, 26);
        var fill = card.Bar("bar", Art.GreenBar, BarWidth, 40, y: -54);
        var clock = card.Icon("clock", Art.BlueRound, 120).At(Edge.Top, 0, 0).Widget;
        var figure = clock.Label("seconds", TextStyle.Title.Sized(60), 100).At(0, 6);
        Animate(card, () =>
        {
            // Rounding up keeps the last second at 1: with 5 seconds in all, 4.2 played shows 1.
            figure.Value = $"{MathF.Ceiling(seconds - Elapsed)}";
            fill.Widget.Width = (BarWidth - 8) * WidgetMotions.Share(Elapsed, seconds);
            // The clock swells to 1.15 as each second begins and is back to 1 after a quarter of
            // it; 0.1 seconds in, it stands at 1.09.
            clock.Squash = new(1 + 0.15f * MathF.Max(0, 1 - Elapsed % 1 * 4));
        });
    }
}
