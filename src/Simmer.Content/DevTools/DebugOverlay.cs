/*
 * Builds the developer's canvas and attaches the components that drive it: FPS, ShowLog and
 * TestTool each receive the label or panel they work on. The cheat panel starts hidden and is laid
 * out as rows of buttons, taken from the tables of labels below. DebugGoldTemplate finds that
 * panel by its path.
 */
namespace Simmer.Content;

/// <summary>
/// A developer build's frame counter, error list and cheat panel. They have a canvas of their own, so that the cheat
/// which hides the interface can also bring it back.
/// </summary>
static class DebugOverlay
{
    /// <summary>
    /// The two halves repeat the names given to the canvas in Build and to the panel in
    /// AddCheatPanel; all three must change together.
    /// </summary>
    public const string CheatPanelPath = "DebugCanvas/sp_tool";

    const float PanelWidth = 630;
    const float RowHeight = 76;

    static readonly TextStyle Alarm = new TextStyle(14, 0xFF0000) { Wraps = true }.Left;

    static readonly (string Group, string[] Labels)[] Amounts =
    [
        ("_star", ["Star_1", "Star_5", "Star_0"]),
        ("_gold", ["Food_1", "Food_10", "Food_50", "Food_0"]),
        ("_man", ["Staff_1", "Staff_10", "Staff_50", "Staff_0"]),
        ("_desk", ["Desk_1", "Desk_10", "Desk_0", "Auto_-1", "Stop_-2"]),
        ("_upk", ["Level_1", "Level_10", "Level_0"]),
        ("_linggan", ["Bulb_1", "Bulb_100", "Bulb_0"]),
    ];

    static readonly string[] Commands = ["add_gold", "del_gold", "add_diamond", "hide_ui", "del_all"];
    static readonly string[] PopUps = [UIPanelType.PopFoodBook, UIPanelType.PopReset, UIPanelType.PopHistory];

    public static Entity Build()
    {
        var canvas = new Canvas("DebugCanvas");
        canvas.Add(new FPS { label = canvas.Label("fps", Alarm.Sized(40), 300).At(Edge.TopLeft, 110, -200) });

        var errors = canvas.Label("errors", Alarm, 560, 800).At(Edge.Top, 80, -640);
        (errors.FromTop, errors.ShrinksToFit, errors.Widget.ClipsChildren) = (true, false, true);
        canvas.Add(new ShowLog { label = errors });

        // Without a UI Camera the whole assignment is skipped, so the size label isn't created
        // either.
        Scene.Find("UI Camera")?.Require<uiScale>().label =
            canvas.Label("size", Alarm.Right, 340, 60).At(Edge.TopRight, -180, -200);
        AddCheatPanel(canvas);
        return canvas;
    }

    static void AddCheatPanel(Canvas canvas)
    {
        var panel = canvas.Picture("sp_tool", Art.Card, PanelWidth + 30, 880).Solid().At(42, 0).Hidden().Widget;
        foreach (var (row, (group, labels)) in Amounts.Index()) AddRow(panel, row, group, labels, Art.GreenPlate);
        // The amounts take rows 0 to 5, so the commands land in row 6 and the pop-ups in row 7, at
        // -68 - 7 * 76 = -600.
        AddRow(panel, Amounts.Length, "_del", Commands, Art.RedPlate);
        AddRow(panel, Amounts.Length + 1, "_open", PopUps, Art.BluePlate);

        var log = panel.Well("log", PanelWidth - 24, 190).At(Edge.Bottom, 0, 130)
            .Label("txt", TextStyle.Note.Left, PanelWidth - 56, 170);
        canvas.Add(new TestTool { panel = panel, txt = log });
    }

    static void AddRow(Widget panel, int row, string name, string[] labels, string plate)
    {
        var group = panel.Group(name).At(Edge.Top, 0, -68 - row * RowHeight);
        // Buttons share 610 units evenly. Five labels get 122 each, at -244, -122, 0, 122 and 244;
        // four get 152.5 and need the float division below to stay centred, at -1.5, -0.5, 0.5 and
        // 1.5 widths.
        var width = (PanelWidth - 20) / labels.Length;
        foreach (var (column, label) in labels.Index())
        {
            group.PlateButton(label, plate, null, width - 4, RowHeight - 6)
                .At((column - (labels.Length - 1) / 2f) * width, 0)
                .Caption().Says(label).With(caption => caption.Width += 26).Entity.Name = "Text";
        }
    }
}
