/*
 * Builds small composite widgets for panels to reuse. The usual path is to put named pictures and
 * labels under the parent, add a component whose fields point at them, and return that component
 * for the caller to place or fill. Wells, bars and plates come from Blocks and Buttons.
 * DiamondBalance returns its labels in a tuple instead, and FlyingIcon returns a template.
 */
namespace Simmer.Content;

/// <summary>The looks of the widgets that several panels share, each with its component wired.</summary>
public static class CommonWidgets
{
    public static ComProcess Progress(
        this Widget parent, string name, float width, float height = 34, string fill = Art.GreenBar)
    {
        var bar = parent.Bar(name, fill, width, height);
        // Bar returns the fill, so the track is fetched as its parent. The label and the component
        // belong on the track, because the fill starts at zero width and is resized.
        var track = (Widget)bar.Entity.Parent!;
        var figure = track.Label("txt", TextStyle.Small.Sized(height * 0.62f), width - 16);
        return track.Add(new ComProcess { icon = bar, txt = figure });
    }

    public static ComTab Tab(this Widget parent, string name, float width, float height = 72)
    {
        var plate = parent.Picture(name, Art.TabOff, width, height);
        var caption = plate.Widget.Label("desc", TextStyle.Caption.Sized(30), width - 28).At(0, -2);
        return plate.Entity.Add(new ComTab { btn = plate.Tappable(), bg = plate, desc = caption });
    }

    /// <summary>A tile with a small icon and an amount.</summary>
    public static ComTxtIcon IconAmount(this Widget parent, string name, string icon = Icons.Coin, float width = 240)
    {
        // Blocks.Row makes a widget without a parent, hence AddChild. The label begins 80 from the
        // tile's left edge at any width: at 240 it is 144 wide around 32, so it starts at -40,
        // while the icon ends at -48.
        var tile = parent.AddChild(Blocks.Row(name, width, 84));
        return tile.Add(new ComTxtIcon
        {
            icon = tile.Icon("icon", icon, 56).At(Edge.Left, 44, 3),
            txt = tile.Label("txt", TextStyle.Heading.Sized(38).In(Ink.Orange), width - 96).At(32, 3),
        });
    }

    /// <summary>An amount in a well at the widget's centre; its picture, when shown, takes 250 pixels above.</summary>
    public static CommonItem RewardCell(this Widget parent, string name, float width = 360)
    {
        var cell = parent.Well(name, width, 88);
        // The rays, icon and description hang under this frame, so hiding it hides them too and
        // leaves the amount. It spans 60 to 280 above the cell's middle, 16 clear of the cell's
        // top edge at 44.
        var frame = cell.Picture("bg", Art.Slot, 220, 220).At(0, 170);
        frame.Widget.Picture("rays", Art.Rays, 204, 204).Widget.Spinning();
        return cell.Add(new CommonItem
        {
            bg = frame,
            imgIcon = frame.Widget.Icon("imgIcon", Icons.Gift, 160),
            lbdesc = frame.Widget.Label("lbdesc", TextStyle.Small, 200).At(Edge.Bottom, 0, 26),
            imgType = cell.Icon("imgType", Icons.Coin, 64).At(Edge.Left, 52, 0),
            lbCnt = cell.Label("lbCnt", TextStyle.Heading.Sized(44).In(Ink.Orange), width - 116).At(32, 0),
        });
    }

    /// <summary>The player's diamonds on one line: a caption, the icon and the amount.</summary>
    public static (Widget Line, Text Caption, Text Amount) DiamondBalance(
        this Widget parent, string captionName, float y)
    {
        var line = parent.Group("sp_diamond", 564, 44).At(0, y);
        line.Icon("icon", Icons.Diamond, 38).At(-3, 0);
        // The caption is right-aligned and ends at -32, and the amount is left-aligned from 24, so
        // both stay close to the icon, which covers -22 to 16, however short they are.
        return (
            line,
            line.Label(captionName, TextStyle.Body.Right, 250).At(-157, 0),
            line.Label("txt_my_diamond", TextStyle.Heading.Sized(28).In(Ink.Blue).Left, 250).At(149, 0));
    }

    /// <summary>A plate with a caption above a price in diamonds.</summary>
    public static ComCostBtn CostButton(this Widget parent, string name, float width = 160, float height = 100)
    {
        var button = parent.PlateButton(name, Art.GreenPlate, null, width, height);
        // PlateButton centres the caption on the plate's face at a size of up to 34; raising and
        // shrinking it makes room for the price at -11.
        button.Caption().At(0, 24).FontSize = 24;
        return button.Entity.Add(new ComCostBtn
        {
            btnClick = button,
            lbTxt = button.Caption(),
            imgCostType = button.Widget.Icon("imgCostType", Icons.Diamond, 34).At(Edge.Left, 36, -11),
            lbCostTxt = button.Widget.Label("lbCostTxt", TextStyle.Caption.Sized(26), width - 72).At(18, -11),
        });
    }

    /// <summary>A window in the dark, through which alone taps pass.</summary>
    public static DynamicWHCtrl HighlightFrame(this Widget parent, string name, float darkness = 0.6f)
    {
        var window = parent.Group(name);
        var frame = window.Add(new DynamicWHCtrl
        {
            alpha_t = Mask("alpha_t", Edge.Bottom, Edge.Bottom, Edge.Bottom),
            alpha_b = Mask("alpha_b", Edge.Bottom, Edge.Bottom, Edge.Top),
            alpha_l = Mask("alpha_l", Edge.BottomRight, Edge.TopRight, Edge.Right),
            alpha_r = Mask("alpha_r", Edge.BottomLeft, Edge.TopLeft, Edge.Left),
        });
        // The two offsets are equal and opposite, so the rim keeps an even margin at any window
        // size, 7 pixels outside the edge that Overlap sets.
        window.Picture("highLight", Art.Frame, 0, 0).Stretch().Tinted(Ink.Gold).Widget
            .SetOffsets(DynamicWHCtrl.Overlap - new Vector2(7), new Vector2(7) - DynamicWHCtrl.Overlap);
        frame.SetDynamicWidthHeight(200, 200);
        return frame;

        Widget Mask(string side, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot)
        {
            // Solid makes the dark parts catch taps. The gold rim over the opening is not made
            // solid, which is what leaves the opening free.
            var mask = window.Picture(side, null, 2500, -2 * DynamicWHCtrl.Overlap.Y)
                .Tinted(Color.Black, darkness).Solid().Widget;
            (mask.AnchorMin, mask.AnchorMax, mask.Pivot) = (anchorMin, anchorMax, pivot);
            return mask;
        }
    }

    /// <summary>The template of an icon that flies to its counter.</summary>
    public static Template FlyingIcon(string icon, float size = 56) => new(() =>
    {
        // The template holds this function rather than a widget, so each run builds a fresh piece.
        var piece = new Widget("fly");
        piece.Icon("icon", icon, size);
        return piece;
    });
}
