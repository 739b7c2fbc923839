namespace Simmer.Playtest;

/// <summary>A player without a plan. Its dice are its own, so that its moves do not disturb the game's draws.</summary>
sealed partial class Monkey
{
    readonly Play game;
    readonly FlakyNetwork network;
    readonly MonkeyReport report;
    readonly Random dice;
    readonly DrawList models = new();
    readonly InterfaceList widgets = new();
    readonly (int Weight, Action Move)[] moves;

    public Monkey(Play game, FlakyNetwork network, MonkeyReport report, Random dice)
    {
        (this.game, this.network, this.report, this.dice) = (game, network, report, dice);
        moves =
        [
            (450, TapButton), (110, TapBubble), (90, TapAnywhere), (60, HeedGuide), (50, Swipe), (40, TurnWheel),
            (25, HoldButton), (15, TypeText), (25, Idle), (12, Minimise), (4, Restart), (4, SetClock),
            (2, PassMidnight), (12, UpsetServer), (6, UpsetAdNetworks),
        ];
    }

    /// <summary>Told each move in words.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Off to keep one run going for as long as the monkey plays.</summary>
    public bool Restarts { get; init; } = true;

    public void Move()
    {
        if (game.Ads.Playing is not null && dice.Next(4) > 0) EndVideo();
        else Draw()();

        // Most faults hide in the moment after a tap, while something is still opening or closing.
        game.Step(dice.Next(3) == 0 ? dice.Next(8) : dice.Next(60));
        if (dice.Next(5) == 0) Guard.Run(Look);
    }

    /// <summary>Poses and lays out everything as for a picture, since that code runs at no other time.</summary>
    void Look()
    {
        models.CollectScene();
        widgets.CollectScene();
    }

    Action Draw()
    {
        var roll = dice.Next(moves.Sum(each => each.Weight));
        return moves.First(each => (roll -= each.Weight) < 0).Move;
    }

    T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    Vector2 Anywhere() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    void Note(string move, object? detail = null)
    {
        report.Count(move);
        Trace?.Invoke($"{game.Clock.Now:MM-dd HH:mm:ss.ff} {move} {detail}");
    }

    void Tap(Vector2 point, string what)
    {
        var times = Pick(1, 1, 1, 1, 2, 2, 3);
        Note(times == 1 ? "tap" : "double tap", what);
        report.Taps += times;
        game.TapAt(point, times);
    }

    (Button Button, Vector2 Point)? AnyButton()
    {
        var buttons = Scene.FindAll<Button>().Where(button => button.CanBeClicked).ToArray();
        dice.Shuffle(buttons);
        foreach (var button in buttons)
            if (Play.ReachablePoint(button.Entity) is { } point) return (button, point);
        return null;
    }

    void TapButton()
    {
        if (AnyButton() is var (button, point)) Tap(point, button.Entity.Path);
    }

    /// <summary>The finger lifts long after it came down, when the screen may have changed under it.</summary>
    void HoldButton()
    {
        if (AnyButton() is not var (button, point)) return;
        Note("hold", button.Entity.Path);
        game.Drag(point, point, seconds: dice.NextDouble() * 3);
    }

    void TapBubble()
    {
        if (!GameManager.isKitchenLoaded) return;
        var staff = GameManager.kv.kMan;
        var holders = staff.allcooker.Where(cook => cook.manHead.haveLingGanOrDiamond())
            .Concat(staff.allSpeStaff.Where(man => man.manHead.haveYingPin())).ToList();
        if (holders.Count == 0) return;
        Tap(Play.BubbleOf(Pick(holders)), "a bubble");
    }

    void TapAnywhere() => Tap(Anywhere(), "anywhere");

    void HeedGuide()
    {
        if (game.GuidedPoint() is { } point) Tap(point, "where the guide points");
    }

    void Swipe()
    {
        Note("drag");
        game.Drag(Anywhere(), Anywhere(), seconds: dice.NextDouble());
    }

    void TurnWheel()
    {
        Note("wheel");
        Touch.Wheel(Anywhere(), dice.Next(-8, 9));
    }

    void TypeText()
    {
        if (game.TryFind<InputField>() is not { } field || Play.ReachablePoint(field.Entity) is not { } point) return;
        Tap(point, field.Entity.Path);
        Note("type");
        game.Type(Pick("cook@example.com", "@", "<size=999>{0}", "주방🍳", new string('x', 400)));
    }

    void Idle()
    {
        Note("idle");
        game.Wait(dice.Next(2, 15));
    }

    void EndVideo()
    {
        var skips = dice.Next(4) == 0 && game.CanTap("Video/btnSkip");
        Note(skips ? "skip video" : "watch video");
        if (skips) game.SkipVideo();
        else game.WatchVideo();
    }
}
