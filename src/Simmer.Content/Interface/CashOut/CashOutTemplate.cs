/*
 * Builds the widgets of the cash-out pop-up and hands them to a RedBag component, which runs it.
 * Build lays out the card, while the helpers make the parts with a structure of their own: the
 * chosen method, the address field, the tier tile and the alert. Tiles are passed on as a template
 * rather than built here. Apart from the starter mark, the labels are left without text at this
 * point.
 */
namespace Simmer.Content;

/// <summary>The cash-out pop-up, from the top: the balance, the tiers, the method, the address and the notes.</summary>
static class CashOutTemplate
{
    /// <summary>
    /// Positions count from the middle of the card, and the controls end at half of Inner, 311: the
    /// wallet button at 199 + 224 / 2, the address field at 79 + 464 / 2, the send button at 120 +
    /// 382 / 2 and the back button at -201 - 220 / 2. Changing Inner means moving these too.
    /// </summary>
    const float Inner = 622, MethodY = -22, AddressY = -116, ButtonsY = -466;
    const string PlainFrame = "ui/cashout/plain", ChosenFrame = "ui/cashout/chosen";

    static readonly TextStyle Section = TextStyle.Heading.Sized(28).Left;

    public static Widget Build()
    {
        var pop = new PopUpCard(690, 1120, y: -20);
        var card = pop.Card;
        var balance = card.Well("balance", Inner, 148).At(0, 404);
        var notes = card.Well("notes", Inner, 222).At(0, -286);
        var address = AddressField(card);
        var wallet = card.PlateButton("btn_zhifubao", Art.CreamPlate, null, 224, 76).At(199, MethodY);
        var back = card.PlateButton("btn_back", Art.CreamPlate, null, 220).At(-201, ButtonsY);
        var send = card.PlateButton("btn_cash", Art.GreenPlate, null, 382).At(120, ButtonsY);
        balance.Icon("diamond", Icons.Diamond, 50).At(-136, -18);

        // Widgets are added in the order in which the fields are written, so the alert comes after
        // the contents of the card. The wallet, back and send buttons and the address field are
        // made beforehand because two fields draw on each of them.
        pop.Root.Add(new RedBag
        {
            txt_2 = pop.Title,
            btnClose = pop.Close,
            wxIcon = balance.Picture("frame", Art.Slot, 92, 92).At(-240, 16).Widget.Icon("wxIcon", Icons.Hat, 72),
            txt_wx_name = balance.Label("txt_wx_name", TextStyle.Heading.Sized(21), 124).At(-240, -48),
            txt_1 = balance.Label("txt_1", TextStyle.Note.Sized(24).Left, 230).At(-45, 34),
            txt_diamond = balance.Label("txt_diamond", TextStyle.Title.Sized(42).Left, 190).At(-10, -18),
            txt_jin_e = balance.Label("txt_jin_e", TextStyle.Note.Sized(24).Right, 200).At(186, 34),
            txt_rmb = balance.Label("txt_rmb", TextStyle.Heading.In(Ink.Orange).Right, 190).At(191, -18),

            txt_7 = card.Label("txt_7", Section, Inner - 12).At(0, 298),
            sp_duihuan = card.Group("sp_duihuan").At(0, 286).Scaled(0.9f),
            pre_duihuan = new(Tile),

            txt_3 = card.Label("txt_3", Section, 140).At(-235, MethodY),
            txt_4 = ChosenMethod(card),
            btn_zhifubao = wallet,
            txt_6 = wallet.Caption(),
            inputTitle = card.Label("inputTitle", Section, 140).At(-235, AddressY),
            emailInput = address,
            inputDesc = address.Entity.Child<Text>("inputDesc"),

            txt_8 = notes.Label("txt_8", Section.Sized(26).In(Ink.Red), Inner - 48).At(0, 78),
            txt_9 = notes.Label("txt_9", TextStyle.Body.Sized(24).Left, Inner - 48, 150).At(0, -20),
            btn_back = back,
            txt_0 = back.Caption(),
            btn_cash = send,
            txt_cash = send.Caption(),
            redBagAlert = Alert(pop.Root),
        });
        return pop.Root;
    }

    /// <summary>
    /// The chip wears the chosen frame for good, and only its label is returned, so the caller can
    /// change the text but not the look. The label sits right of centre to make room for the tick.
    /// </summary>
    static Text ChosenMethod(Widget card)
    {
        var chip = card.Picture("method", ChosenFrame, 224, 76).At(-41, MethodY).Widget;
        chip.Icon("tick", Icons.Tick, 40).At(Edge.Left, 38, 2);
        return chip.Label("txt_4", TextStyle.Heading.Sized(28).In(Ink.Blue), 140).At(20, 2);
    }

    /// <summary>
    /// The typed text and the placeholder share one place and width, so one can stand in for the
    /// other without a jump. Build finds the placeholder by the name inputDesc, which must stay the
    /// same in both.
    /// </summary>
    static InputField AddressField(Widget card)
    {
        var field = card.Picture("emailInput", PlainFrame, 464, 80).At(79, AddressY).Solid().Widget;
        var style = TextStyle.Heading.Sized(26).Left;
        return field.Add(new InputField
        {
            Label = field.Label("txt", style, 424).At(0, 2),
            Placeholder = field.Label("inputDesc", style.In(Ink.Faded.WithAlpha(0.7f)), 424).At(0, 2),
        });
    }

    /// <summary>
    /// Both frames stretch over the whole tile, which is why they are given no size, and the chosen
    /// one is added after the plain one. PreDuiHuan receives the two separately, along with the
    /// button that makes the whole tile respond to a tap.
    /// </summary>
    static Widget Tile()
    {
        var tile = new Widget("pre_duihuan") { Size = new(224, 124) };
        return tile.Add(new PreDuiHuan
        {
            hui = tile.Picture("hui", PlainFrame, 0, 0).Stretch().Solid().Widget,
            lan = tile.Picture("lan", ChosenFrame, 0, 0).Stretch().Solid().Widget,
            txt_up = tile.Label("txt_up", TextStyle.Heading.Sized(42), 196).At(0, 17),
            txt_down = tile.Label("txt_down", TextStyle.Heading.Sized(23), 200).At(0, -27),
            hong = StarterMark(tile),
            button = tile.Tappable(),
        }).Widget;
    }

    /// <summary>
    /// The whole tag is returned, not its label, so that PreDuiHuan holds background and text as
    /// one widget.
    /// </summary>
    static Widget StarterMark(Widget tile)
    {
        var mark = tile.Picture("newman", Art.Tag, 84, 36).At(Edge.TopRight, -40, -6).Widget;
        mark.Label("txt", TextStyle.Small.Sized(18), 70).At(0, 1).Says(TextId.CashOutStarterTier);
        return mark;
    }

    // It covers the send button, so that the second half of a double tap asks for nothing.
    static RedBagAlert Alert(Widget root)
    {
        // The group starts hidden and holds both the shade and the box, so showing or hiding it
        // takes them together. The negative inset carries the shade 400 units past the edges of
        // the root.
        var alert = root.Group("redBagAlert").Stretch().Hidden();
        alert.Picture("shade", null, 0, 0).Stretch(-400).Tinted(Color.Black, 0.5f).Solid();
        var box = alert.Picture("box", Art.Card, 580, 420).Widget.PoppingIn();
        var ok = box.PlateButton("btn_close", Art.GreenPlate).At(0, -108);
        return alert.Add(new RedBagAlert
        {
            txt_msg = box.Label("txt_msg", TextStyle.Body.Sized(32), 490, 190).At(0, 62),
            btn_close = ok,
            txt_btn = ok.Caption(),
            btn_close1 = box.CloseButton("btn_close1").At(Edge.TopRight, -22, -24),
        });
    }
}
