/*
 * Builds the two pop-ups that celebrate a new staff member and a new dish. The private constructor
 * lays out what both share (a starred heading, a name, a gain plaque, a bonus button, a close
 * button and a shield) under one bare root and keeps the parts in fields. NewStaff and NewDish
 * each construct a fresh instance, so two pop-ups share no widgets, and hand its parts to the
 * component that runs the pop-up. That component then holds the references, and the instance has
 * done its work.
 */
namespace Simmer.Content;

/// <summary>The words and buttons around the stage on which a new staff member or dish turns.</summary>
sealed class CelebrationTemplate
{
    readonly Widget root = PopUpCard.Bare();
    readonly Text title, subtitle, name, gain, gainLabel;
    readonly CommonBtnVideo bonus;
    readonly Button close;
    readonly Widget shield;

    CelebrationTemplate()
    {
        // The first figure given to PoppingIn grows from 0.1 here to 0.4 for the name and 0.55 for
        // the plaque, so the parts appear one after another down the screen; the staff medal
        // follows at 0.7.
        var heading = root.Group("heading").At(0, 510).PoppingIn(0.1f, 0.35f);
        heading.Icon("star", Icons.Star, 84).At(-96, 66).Turned(18).Widget.Pulsing(0.06f, 1.3f);
        heading.Icon("star", Icons.Star, 84).At(96, 66).Turned(-18).Widget.Pulsing(0.06f, 1.3f);
        heading.Icon("star", Icons.Star, 112).At(0, 82).Widget.Pulsing(0.08f, 1.3f);
        title = heading.Ribbon("ribbon", 600);
        title.FontSize = 46;
        subtitle = heading.Label("txt_5", TextStyle.Caption.Sized(30), 660).At(0, -84);

        name = root.Label("txt_1", TextStyle.Title.Sized(62), 690).At(0, -238).With(label => label.PoppingIn(0.4f));
        var plaque = root.AddChild(Blocks.Row("plaque", 480, 92)).At(0, -334).PoppingIn(0.55f);
        gainLabel = plaque.Label("txt_3", TextStyle.Heading.Sized(28).In(Ink.Brown).Left, 196).At(-104, 3);
        gain = plaque.Label("txt_2", TextStyle.Amount.Sized(44).In(Ink.Lime).Right, 200).At(110, 3);
        plaque.Sheen(460, 78).At(0, 3);

        bonus = BonusButton(root).At(0, -474);
        close = root.PlateButton("btn_close", Art.CreamPlate, TextId.CelebrationClose, 240, 80).At(0, -596);
        // Clear in colour but solid, it covers the root and takes touches without being seen.
        shield = root.Picture("shield", null, 0, 0).Stretch().Tinted(Color.Clear).Solid().Widget;
    }

    public static Widget NewStaff()
    {
        var parts = new CelebrationTemplate();
        var medal = parts.root.Group("dish").At(250, 0).PoppingIn(0.7f);
        medal.Picture("plate", Art.GoldRound, 150, 158);
        // Has no sprite yet: which dish it shows depends on the staff member, so PopUnlockStaff
        // receives it as foodIcon.
        var dish = medal.Icon("foodIcon", null, 130).At(0, 8);
        medal.Label("txt", TextStyle.Small.Sized(26), 150).At(0, 82).Says(TextId.SignatureDish);
        return parts.root.Add(new PopUnlockStaff
        {
            txt_0 = parts.title,
            txt_1 = parts.name,
            txt_2 = parts.gain,
            txt_3 = parts.gainLabel,
            txt_5 = parts.subtitle,
            foodIcon = dish,
            btn_get = parts.bonus,
            btn_close = parts.close,
            shield = parts.shield,
        }).Widget;
    }

    /// <summary>
    /// The subtitle is fixed here by text id, whereas NewStaff passes it on without words.
    /// </summary>
    public static Widget NewDish()
    {
        var parts = new CelebrationTemplate();
        return parts.root.Add(new PopUnlockFood
        {
            txt_0 = parts.title,
            txt_1 = parts.name,
            txt_2 = parts.gain,
            txt_3 = parts.gainLabel,
            txt_5 = parts.subtitle.Says(TextId.NewDishOnMenu),
            btn_get = parts.bonus,
            btn_close = parts.close,
            shield = parts.shield,
        }).Widget;
    }

    /// <summary>Its caption is an amount of gold, so a coin stands beside it and a word above.</summary>
    static CommonBtnVideo BonusButton(Widget root)
    {
        var button = root.VideoButton("btn_get", 380, 116);
        button.Widget.Label("what", TextStyle.Small.In(Ink.Ice).Sized(22), 200).At(14, 31)
            .Says(TextId.CelebrationBonus);
        button.Widget.Icon("coin", Icons.Coin, 46).At(-62, -8);
        // The amount is 180 wide around 56, so it begins at -34, just clear of the coin, which
        // ends at -39.
        button.lbdes.At(56, -8).Widget.Width = 180;
        (button.lbdes.Align, button.lbdes.FontSize) = (TextAlign.Left, 40);
        return button;
    }
}
