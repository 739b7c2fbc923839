namespace Simmer.Content;

/// <summary>The paths of the kit's sprites. Panels, plates and bars are sliced, so they take any size.</summary>
public static class Art
{
    // Grounds
    public const string Card = "ui/kit/card";
    /// <summary>Carries a card's face and rim on below its bottom edge.</summary>
    public const string CardTab = "ui/kit/card_tab";
    public const string Ribbon = "ui/kit/ribbon";
    /// <summary>A sunken area of a card.</summary>
    public const string Well = "ui/kit/well";
    /// <summary>A raised light tile, for a row or a cell in a well.</summary>
    public const string Row = "ui/kit/row";
    /// <summary>A golden frame for a portrait or a prize.</summary>
    public const string Slot = "ui/kit/slot";
    /// <summary>A dark pill with a light rim, for a figure.</summary>
    public const string Counter = "ui/kit/counter";
    public const string Toast = "ui/kit/toast";
    public const string Tag = "ui/kit/tag";
    public const string Bubble = "ui/kit/bubble";
    public const string BubbleTail = "ui/kit/bubble_tail";

    // Buttons. Blue is for videos, green for yes, orange for prices, cream for the lesser choice.
    public const string GreenPlate = "ui/kit/plate_green";
    public const string BluePlate = "ui/atlas/common2/bt_b";
    public const string OrangePlate = "ui/kit/plate_orange";
    public const string RedPlate = "ui/kit/plate_red";
    public const string PurplePlate = "ui/kit/plate_purple";
    public const string GoldPlate = "ui/kit/plate_gold";
    public const string CreamPlate = "ui/kit/plate_cream";
    public const string GreyPlate = "ui/atlas/common2/bt_hui";
    public const string CreamRound = "ui/kit/round_cream";
    public const string BlueRound = "ui/kit/round_blue";
    public const string GoldRound = "ui/kit/round_gold";
    public const string TabOn = "ui/kit/tab_on";
    public const string TabOff = "ui/kit/tab_off";
    public const string Close = "ui/kit/close";
    public const string RedDot = "ui/kit/red_dot";

    // Bars
    public const string BarTrack = "ui/kit/bar_track";
    public const string GreenBar = "ui/kit/bar_green";
    public const string BlueBar = "ui/kit/bar_blue";
    public const string GoldBar = "ui/kit/bar_gold";

    // White shapes, to be tinted
    public const string Rounded = "ui/kit/round";
    public const string Disc = "ui/kit/disc";
    public const string Ring = "ui/kit/ring";
    public const string Frame = "ui/kit/frame";
    public const string Glow = "ui/kit/glow";
    /// <summary>A glow in the shape of a plate.</summary>
    public const string Halo = "ui/kit/halo";
    public const string Rays = "ui/kit/rays";
    public const string Sparkle = "ui/kit/sparkle";
    public const string Shine = "ui/kit/shine";
    /// <summary>Solid at the top and clear at the bottom.</summary>
    public const string Shade = "ui/kit/shade";
}
