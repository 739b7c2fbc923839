/*
 * Builds the star pop-up and wires it to StarLvUpPanel, whose constants are used here without
 * their class name. Build lays out the stage, the bonus row and the progress bar, then fills the
 * panel's fields. Counting, NewStar and NewTier each prepare an animation for the panel: the first
 * swells the bonus number while it counts, the other two play over the row of stars and report
 * when they end.
 */
using static Simmer.Game.StarLvUpPanel;

namespace Simmer.Content;

/// <summary>The star pop-up: five stars in the spotlight, the bonus they bring, and the way to the next.</summary>
static class StarTemplate
{
    public static Widget Build()
    {
        var popUp = new PopUpCard(660, 860, y: 30);
        var card = popUp.Card;
        var stage = popUp.Illustration("ui/progress/star_stage");
        stage.Picture("rays", Art.Rays, 620, 620).Tinted(Color.White, 0.3f).At(0, -50).Widget.Spinning(24);
        stage.Icon("hat", Icons.Hat, 132).At(0, 66).Widget.Rocking(4, 3);
        var stars = stage.Picture("imgStarBg", TierPicture(0)).At(0, -58);
        // The lit row lies over the unlit one, held at the left edge and cut instead of squeezed,
        // so a smaller width leaves the leftmost stars lit at their full size.
        var lit = stars.Widget.Picture("imgStar", TierPicture(1)).GrowingFrom(Edge.Left, 0, 0).CutToWidth();
        stage.Twinkles("twinkles", 500, 230, 6);

        var bonus = card.Well("bonus", 564, 96).At(0, -20);
        var percent = bonus.Label("txtAddMulti", TextStyle.Heading.Sized(48).In(Ink.Green), 180)
            .At(Edge.Right, -110, 0);
        bonus.Icon("coins", Icons.Coins, 68).At(Edge.Left, 54, 0);
        var points = card.Counter("points", Icons.Star, 130, 46).At(192, -108);
        card.Label("total", TextStyle.Note.Sized(24).Right, 110).At(48, -110).Says(TextId.StarPointsTotal);
        // The bar is 8 wider than BarWidth, which leaves 4 at each end.
        var bar = card.Bar("bar", Art.GoldBar, BarWidth + 8, 44, y: -162);
        var raise = card.PlateButton("btnUp", Art.BluePlate, width: 320, height: 104).At(Edge.Bottom, 0, 106);

        popUp.Root.Add(new StarLvUpPanel
        {
            btnClose = popUp.Close,
            nearXXLCloseBtn = popUp.WakingLater(popUp.FootButton()),
            btnUp = raise,
            imgUpBg = raise.Entity.Require<Image>(),
            txtUp = raise.Caption(),
            imgStarBg = stars,
            imgStar = lit,
            addStar1 = NewStar(stars.Widget),
            addStar5t1 = NewTier(stars.Widget),
            imgPro = bar,
            imgArrow = bonus.Icon("imgArrow", Icons.Up, 48).At(56, 0).With(arrow => arrow.Bobbing(0, 3)),
            lbTitle = popUp.Title,
            lbDesc = bonus.Label("lbDesc", TextStyle.Heading.Sized(32).Left, 200).At(Edge.Left, 202, 0),
            txtAddMulti = percent,
            animTxt = Counting(percent),
            txtNextdesc = card.Label("txtNextdesc", TextStyle.Body.Left, 240).At(-130, -110),
            txtcurExp = points.txt,
            txtNextNeed = card.Label("txtNextNeed", TextStyle.Small.Sized(26), BarWidth).At(0, -162),
            txt_kan = card.Label("txt_kan", TextStyle.Note.Sized(24), 564).At(0, -220),
        });
        return popUp.Root;
    }

    static NumberIncreaseAni Counting(Text percent)
    {
        // The counter is created before the animator because the graph's events call it. Nothing
        // counts in "rest"; entering CountingState starts the count almost at once and ends it at
        // 0.9, shortly before the swelling is over.
        var counter = percent.Entity.Add(new NumberIncreaseAni { changeTxt = percent });
        percent.Entity.Add(new Animator(new AnimationGraph()
            .State("rest", Motion.Still())
            .State(CountingState, Motion.Once(1).Scale(1, 1.3f, 1.25f, 1)
                .Event(0.01f, _ => counter.AddAnimStart()).Event(0.9f, _ => counter.EndAnim()))));
        return counter;
    }

    /// <summary>A flash over the star that was won.</summary>
    static Animator NewStar(Widget stars)
    {
        var effect = stars.Group("addStar1");
        Flash(effect, 260);
        effect.Icon("star", Icons.Star, StarWidth);
        return Playing(effect, Motion.Once(0.6f).Part("star").Scale(2.6f, 0.9f, 1.3f, 1).Alpha(1, 1, 1, 0));
    }

    /// <summary>The five stars of a full tier gather into the first of the next.</summary>
    static Animator NewTier(Widget stars)
    {
        var effect = stars.Group("addStar5t1");
        var motion = Motion.Once(0.7f);
        for (var i = 0; i < StarsPerTier; i++)
        {
            // Star i starts at (i - 2) widths and moves back by i, so each ends at -2, the place
            // of the first: star 4 goes from 2 to -2. The 2 centres a row of five and must change
            // with StarsPerTier. The part names must match the icon names, or the motion finds
            // nothing to move.
            effect.Icon($"star{i}", Icons.Star, StarWidth).At((i - 2) * StarWidth, 0);
            motion.Part($"star{i}").X(0, 0, -i * StarWidth, -i * StarWidth).Y(0, 46, 40, 0)
                .Scale(1, 1.2f, 1.7f, 1).Alpha((0, 1), (0.9f, 1), (1, 0));
        }

        Flash(effect, 620);
        return Playing(effect, motion);
    }

    static void Flash(Widget effect, float size)
    {
        effect.Ripple(Art.Glow, Color.White, size, 0.6f);
        effect.Burst(Art.Sparkle, Ink.Sunlight, count: 10, radius: size / 2, size: 46);
    }

    static Animator Playing(Widget effect, Motion motion)
    {
        // The effect waits hidden. Near the end of its motion it reports its own name, so
        // "addStar1" and "addStar5t1" tell the listener which one finished and cannot be renamed
        // here alone. The 0.98 is a share of the motion, as it exceeds both lengths, 0.6 and 0.7.
        var trigger = effect.Hidden().Add<AnimationTriggerEvent>();
        return effect.Add(new Animator(motion.Event(0.98f, _ => trigger.AnimationStop(effect.Name))));
    }
}
