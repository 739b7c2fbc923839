/*
 * Plays the flights of rewards to the top bar. Coins and diamonds share Burst, which takes pieces
 * at fly_golds, moves them to UIManager.ui_bg and launches them at their aim; a landing coin makes
 * the small coin swell for a moment. An inspiration bulb flies alone inside the bar, and its
 * points count only once it lands.
 */
namespace Simmer.Game;

public sealed partial class TopBar
{
    const int CoinsPerBurst = 15;
    const int DiamondsPerBurst = 10;

    /// <summary>Where coins and diamonds burst from.</summary>
    public required Widget fly_golds;
    public required Template flygold, flydiamond, flylinggan;
    public required Widget flygold_aim, flydiamond_aim, flylinggan_aim;
    public required Template txt_gold_bomb;
    /// <summary>The coin beside the gold, which swells as a flying one lands.</summary>
    public required Widget small_big_gold;

    void showFlyGold(EventData e)
    {
        var text = txt_gold_bomb.Instantiate(Entity).Require<Text>();
        text.Value = "+" + e.data;
        text.Widget.AnchoredPosition = new(0, 50);
        text.Entity.TweenScale(new Vector3(1.2f, 1.2f, 1), 1).Then(text.Entity.Destroy);
        Burst(flygold, CoinsPerBurst, flygold_aim, bigGold);
    }

    void showFlyDiamond(EventData e) => Burst(flydiamond, DiamondsPerBurst, flydiamond_aim, null);

    // The pieces fly in a layer of their own, so that they go on while the bar is hidden.
    void Burst(Template template, int count, Widget aim, Action? landed)
    {
        for (var i = 0; i < count; i++)
        {
            var piece = CommonFly.TakePiece(template, fly_golds);
            piece.SetParent(UIManager.ui_bg, keepWorldPlacement: true);
            // The aim is converted to the layer's own space, because the piece is now its child.
            CommonFly.Launch(piece, UIManager.ui_bg.ToLocal(aim.Position), landed);
        }
    }

    void bigGold()
    {
        small_big_gold.LocalScale = new(1.2f, 1.2f, 1);
        CallLater(0.05f, smallGold);
    }

    void smallGold() => small_big_gold.LocalScale = Vector3.One;

    void showFlyLingGan(EventData e)
    {
        // The event must carry a Vector2 in the bar's local space, as it becomes the bulb's local
        // position unconverted.
        var (from, aim) = (((Vector2)e.data!).AtZ(), Entity.ToLocal(flylinggan_aim.Position));
        // The path bends at the midpoint, shifted sideways at random: from (0, 0) to (200, 400) it
        // passes x between about 0 and 200 at y 200.
        var bend = (from + aim) / 2 + new Vector3(Rng.Range(-100, 100), 0, 0);
        var bulb = flylinggan.Instantiate(Entity);
        bulb.LocalPosition = from;
        bulb.TweenLocalPath([from, bend, aim], 1).Then(() =>
        {
            bulb.Destroy();
            addLingGan(Global.PointsPerBulb);
        });
    }
}
