/*
 * Builds the sign-in screen for PopSignPanel: a tinted cover, a heading and one slot for each day.
 * Day places a slot by SignInLayout, which the scene behind uses too, so a frame and its niche
 * move together when the layout changes. Reward, TakenMark and GrandPrizeSign fill in the slot,
 * and a SignItem on it holds the parts that change with the day's state.
 */
namespace Simmer.Content;

/// <summary>The sign-in's frames and buttons. Each frame is a window on to <see cref="SignInStage"/>.</summary>
static class SignInTemplate
{
    /// <summary>The last day's words and button stand to the left of its figure, which looks that way.</summary>
    const float WordsX = -160;

    public static Widget Build()
    {
        var root = PopUpCard.Bare();
        var cover = root.Picture("panelBg", null, 0, 0).Stretch().Tinted(Ink.Blue);
        root.Ribbon("ribbon", 500, y: 556).Says(TextId.SignInTitle);
        root.Label("hint", TextStyle.Small.Sized(26), 690).At(0, -620).Says(TextId.SignInHint);
        // Days 1 to 6 go into lists, so day d stands at index d - 1; the last day is kept apart in
        // sign7.
        return root.Add(new PopSignPanel
        {
            panelBg = cover.Entity,
            lists = [.. Enumerable.Range(1, SignInLayout.LastDay - 1).Select(day => Day(root, day))],
            sign7 = Day(root, SignInLayout.LastDay),
            btnclose = root.CloseButton("btnclose").At(310, 566),
        }).Widget;
    }

    static SignItem Day(Widget root, int day)
    {
        var (frame, isLast) = (SignInLayout.FrameOf(day), day == SignInLayout.LastDay);
        var slot = root.Group($"day{day}", frame.Size.X, frame.Size.Y).At(frame.Centre.X, frame.Centre.Y);
        var foot = SignInLayout.RewardFoot(day);
        // The reward is placed by the same foot point from which the scene places its figure, so
        // the two stay together.
        var item = slot.Group("itemRoot").At(foot.X, foot.Y).Scaled(isLast ? 1.55f : 1);
        var reward = Reward(item);
        // Order matters from here on: the mark is added after the reward and so covers it, while
        // the frame comes later and stays clear of the mark's shade.
        var taken = TakenMark(slot);
        var today = slot.Picture("today", "ui/sign/today", 0, 0).Stretch(-16).Widget;
        slot.Picture("frame", isLast ? "ui/sign/last_day" : "ui/sign/day", 0, 0).Stretch();
        if (isLast) GrandPrizeSign(slot);

        var (place, size) = isLast ? (new Vector2(WordsX, -110), new Vector2(250, 88)) : (new(0, -136), new(180, 70));
        // A little smaller than the video button added later at the same place, so that button
        // hides the plate completely: 176 by 62 under 180 by 70 on an ordinary day.
        var plate = slot.Picture("bg", "ui/images/btns/anniu_bukedian_2", size.X - 4, size.Y - 8)
            .At(place.X, place.Y + 1);
        var name = isLast
            ? slot.Label("manRoot", TextStyle.Title, 280).At(WordsX, -22)
            : slot.Label("manRoot", TextStyle.Small, 190).At(0, -84);
        var video = slot.VideoButton("btnGetV", size.X, size.Y).At(place.X, place.Y);

        // In its usual place the star badge would cover the reward.
        ((Widget)video.expObj).At(Edge.BottomRight, -30, 6).Scaled(0.75f);
        // The glow follows the video button: while that is active, the alpha swings between 0.5
        // and 1, otherwise it is 0. The glow itself stays active, so its motion can notice the
        // change.
        today.Moving(age => today.Alpha = video.Entity.IsActiveSelf ? 0.75f + 0.25f * MathF.Sin(age * 6) : 0);
        return slot.Add(new SignItem
        {
            lbday = slot.Label("lbday", TextStyle.Caption.Sized(28), 190).At(Edge.Top, 0, -28),
            bg = plate,
            lbbtn = plate.Widget.Label("lbbtn", TextStyle.Caption.Sized(size.Y * 0.37f), size.X - 36).At(0, 3),
            btnGetV = video,
            manRoot = name,
            itemRoot = item,
            awarditem = reward,
            imgGet = taken,
        });
    }

    static CommonItem Reward(Widget item)
    {
        // The slot picture carries imgIcon and lbdesc and moves or hides with them; imgType is
        // separate and lies over nearly the same spot.
        var picture = item.Picture("bg", Art.Slot, 120, 120).At(0, 104);
        var cell = item.Add(new CommonItem
        {
            bg = picture,
            imgIcon = picture.Widget.Icon("imgIcon", Icons.Gift, 96),
            lbdesc = picture.Widget.Label("lbdesc", TextStyle.Small, 110),
            imgType = item.Icon("imgType", Icons.Coin, 112).At(0, 108),
            lbCnt = item.Label("lbCnt", TextStyle.Heading.Sized(38), 184).At(0, 24),
        });
        item.Twinkles("twinkles", 170, 100, count: 3).At(0, 112);
        return cell;
    }

    static Widget TakenMark(Widget slot)
    {
        var mark = slot.Picture("imgGet", Art.Rounded, 0, 0).Stretch(6).Tinted(Ink.Outline, 0.45f).Widget;
        mark.Icon("tick", Icons.Tick, 120).At(0, 4);
        return mark;
    }

    static void GrandPrizeSign(Widget slot)
    {
        slot.Label("grandPrize", TextStyle.Amount.Sized(36), 280).At(WordsX, 36).Says(TextId.SignInGrandPrize);
        // The middle star is larger and 8 higher than its neighbours, which makes a small arch
        // centred over the words.
        foreach (var (x, y, size) in new[] { (-58, 86, 44), (0, 94, 58), (58, 86, 44) })
            slot.Icon("star", Icons.Star, size).At(WordsX + x, y).Widget.Pulsing(0.06f, 1.4f);
    }
}
