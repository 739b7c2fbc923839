/*
 * Adds the column of running buffs to a parent widget and returns its BuffManager. The manager
 * gets a template that builds icons through Icon, and two groups to hold them, both empty at
 * first. Each icon carries a BuffIcon with references to its picture, countdown and hint.
 */
namespace Simmer.Content;

/// <summary>The running buffs, down the right edge below the top bar.</summary>
static class BuffColumn
{
    public static BuffManager Buffs(this Widget parent)
    {
        var column = parent.Group("buffs").At(Edge.TopRight, -65, -179);
        return column.Add(new BuffManager
        {
            preicon = new Template(Icon),
            sp_icons = column.Group("sp_icons"),
            sp_icons_just_fly = column.Group("sp_icons_just_fly"),
        });
    }

    static Widget Icon()
    {
        var buff = new Widget("icon") { Size = new(96, 108) };
        buff.Picture("disc", Art.CreamRound, 92, 97).At(0, 6).Solid();
        var picture = buff.Icon("icon", null, 68).At(0, 14);
        var countdown = buff.Picture("timer", Art.Toast, 88, 30).At(0, -38).Solid().Widget;
        var hint = buff.Picture("tips", Art.Toast, 0, 0).At(-54, 10).Widget;
        // With its pivot on the right, the hint grows leftwards, away from the screen's edge; at
        // -54 it begins 6 beyond the icon's left side, which lies at -48.
        hint.Pivot = Edge.Right;

        // The hint appears under the finger, and must not squash along with the icon.
        var button = buff.Add(new Button { Squashes = false });
        buff.Add(new BuffIcon
        {
            icon = picture,
            button = button,
            txt = countdown.Label("Text", new TextStyle(21, Color.White), 78),
            tr_tips = hint,
            txt_tips = hint.Label("txt_tips", new TextStyle(24, Color.White), 0).Stretch(10),
        });
        return buff;
    }
}
