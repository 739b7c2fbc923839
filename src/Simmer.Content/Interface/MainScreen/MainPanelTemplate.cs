/*
 * Builds the main panel's widget tree and wires it to UIMainView. Build lays the tray and an inset
 * group over the screen, and the helpers below fill that group with buttons and two corners. The
 * corners come back as one widget each, and Build finds their inner parts again by child name.
 * Those names are therefore a link between the methods: renaming a child in a helper breaks the
 * lookup in Build, and the compiler does not notice.
 */
namespace Simmer.Content;

/// <summary>
/// The main panel: a tray of upgrade buttons with the feature buttons above it, the investor at their right and the
/// cash-out corner under the restaurant level. The right edge below the top bar is left to the buffs.
/// </summary>
static class MainPanelTemplate
{
    /// <summary>
    /// Height of the feature buttons above the group's lower edge; the investor's corner is placed
    /// from it too, 14 higher, so both move together.
    /// </summary>
    const float SlotY = 250;

    public static Widget Build()
    {
        var root = new Widget("MainPanel").Stretch();
        root.OrderButton();
        var tray = root.Picture("tray", "ui/main/tray").At(Edge.Bottom, 0, 118).Solid();
        tray.Widget.Width = Screen.Width;
        var down = root.Group("down").Stretch();
        // Insets the group by 12 at the left and right and by 44 at the bottom, so positions given
        // from its edges are counted from there and not from the screen's.
        down.SetOffsets(new(12, 44), new(-12, 0));
        var (investor, cashOut) = (InvestorCorner(down), CashOutCorner(down));

        // Initialisers run in the order written, and many of them add a widget to the tree, so
        // moving these lines also changes the order of the siblings. The rising gold is passed as
        // a Template around its builder, since several prices can be in the air at once.
        root.Add(new UIMainView
        {
            btn0 = Upgrade(down, 0, Art.OrangePlate, Icons.Food),
            btn1 = Upgrade(down, 1, Art.GreenPlate, Icons.Hat),
            btn2 = Upgrade(down, 2, Art.PurplePlate, Icons.Pot),
            btn_star = Feature(down, "btn_star", 0, Icons.Star, TextId.StarCaption, RedpointEnum.star_lvup),
            btn_map = Feature(down, "btn_map", 1, Icons.Map, TextId.MapCaption, RedpointEnum.map),
            btn_mission = Feature(down, "btn_mission", 2, Icons.Tasks, TextId.MissionCaption, RedpointEnum.mission),
            staffBtn = Feature(down, "staffBtn", 3, Icons.Staff, TextId.StaffCaption, RedpointEnum.new_staff),
            sp_gold = investor,
            btn_gold = investor.Child<Button>("btn_gold"),
            touzi = investor.Child<Image>("touzi"),
            sp_diamond = cashOut,
            btn_redbag = cashOut.Child<Button>("btn_redbag"),
            gotAwardImg = cashOut.Child<Image>("gotAwardImg"),
            txt_diamond = cashOut.Child<Text>("amount/txt_diamond"),
            clickEff = LevelUpEffect(root),
            flyexp = CommonWidgets.FlyingIcon(Icons.Star, 48),
            txt_gold_fly = new Template(RisingGold.Build),
        });
        return root;
    }

    /// <summary>
    /// Index 1 stands in the middle, with 0 and 2 at 243 to either side. The index is also part of
    /// the widget's name.
    /// </summary>
    static Button Upgrade(Widget down, int index, string plate, string icon) =>
        down.UpgradeButton($"btn{index}", plate, icon).At(Edge.Bottom, (index - 1) * 243, 56);

    static Button Feature(Widget down, string name, int slot, string icon, int caption, RedpointEnum dot)
    {
        // Slots 0 to 3 have their middles at 55, 167, 279 and 391; at 100 wide, the buttons stand
        // 12 apart.
        var button = down.IconButton(name, Art.CreamPlate, icon, 100).At(Edge.BottomLeft, 55 + slot * 112, SlotY);
        // Raises the icon above the middle to make room for the caption below it.
        button.Entity.Child<Image>("icon").At(0, 14);
        button.Widget.Label("txt", TextStyle.Small, 96).At(0, -31).Says(caption);
        button.Widget.RedDot(dot);
        return button;
    }

    static Widget InvestorCorner(Widget down)
    {
        var corner = down.Group("sp_gold", 120, 130).At(Edge.BottomRight, -60, SlotY + 14);
        corner.Sunburst("fullObj", 210).At(0, 4);
        corner.IconButton("btn_gold", Art.GoldRound, Icons.Investor, 112).Widget.RedDot(RedpointEnum.investor);
        NamePlate(corner, "touzi", "ui/main2/zi_touzi", TextId.InvestorCaption);

        // Covers the name plate while the investor is away.
        var countdown = corner.Group("timer").At(0, -48).Picture("leftObj", Art.Counter, 122, 44).Hidden().Widget;
        countdown.Label("timeLeft", TextStyle.Small, 96).At(0, 1);
        // The mover sits on the timer group and not on the countdown it is given as leftObj, so
        // hiding the countdown does not hide the widget that carries the mover.
        corner.Child("timer").Add(new InvestTimerMoverCtrl
        {
            type = TimeType.Investor,
            timeLeft = countdown.Child<Text>("timeLeft"),
            leftObj = countdown,
            fullObj = corner.Child("fullObj"),
            img_touzi = corner.Child<Image>("touzi"),
        });
        return corner;
    }

    static Widget CashOutCorner(Widget down)
    {
        var corner = down.Group("sp_diamond", 120, 170).At(Edge.TopLeft, 62, -212);
        corner.Picture("disc", Art.CreamRound);
        // Tappable makes the icon itself the button, which is why Build can fetch a Button under
        // this name.
        corner.Icon("btn_redbag", Icons.CashOut, 84).At(0, 8).Tappable();
        NamePlate(corner, "gotAwardImg", "ui/main2/jiangli1", TextId.CashOutCaption);
        corner.Picture("amount", Art.Toast, 108, 32).At(0, -82).Widget
            .Label("txt_diamond", new TextStyle(20, Ink.Lime), 92);
        return corner;
    }

    /// <summary>
    /// The words lie over the picture as a label of their own, so they follow the text id and not
    /// the sprite. Build fetches the picture by the name given here.
    /// </summary>
    static void NamePlate(Widget corner, string name, string sprite, int caption) =>
        corner.Picture(name, sprite).At(0, -48).Widget.Label("txt", TextStyle.Small.Sized(21), 100).Says(caption);

    static Widget LevelUpEffect(Widget root)
    {
        // Built once, hidden, as part of the panel, and handed to UIMainView as clickEff.
        var effect = root.Group("clickEff").Hidden();
        effect.Ripple(Art.Glow, Color.White, 340, 0.35f);
        effect.Burst(Art.Sparkle, Ink.Sunlight, count: 9, radius: 170, size: 54);
        effect.Burst(Icons.Star, Color.White, count: 6, radius: 150, size: 36, fall: 50).At(0, 50);
        return effect;
    }
}
