/*
 * Sends touches and keys to a canvas and checks which widgets respond. Presses, moves and releases
 * are queued by Touch and take effect as the world steps, so a test must step before it looks at
 * the result. AddButton builds touchable buttons that write their names to the shared clicked
 * list, from which the tests read what was hit and in which order.
 */
namespace Simmer.Engine.Tests;

public class TouchTests : Stage
{
    /// <summary>
    /// The centre of the 750 by 1334 canvas, where a widget lands by default.
    /// </summary>
    static readonly Vector2 Middle = new(375, 667);

    readonly Canvas canvas;
    readonly List<string> clicked = [];

    public TouchTests() => canvas = Scene.Root.AddChild(new Canvas());

    [Fact]
    public void Clicks_queued_within_one_step_all_reach_the_topmost_button_unless_it_is_locked()
    {
        AddButton(canvas, "below");
        var top = AddButton(canvas, "top");

        for (var i = 0; i < 20; i++) Click(Middle);
        Seconds(1);
        top.InputLocked = true;
        Click(Middle);
        Seconds(1);

        Assert.Equal(Enumerable.Repeat("top", 20), clicked);
    }

    [Fact]
    public void A_list_clips_its_rows_and_a_drag_scrolls_it_instead_of_clicking()
    {
        var view = canvas.AddChild(new Widget { Size = new(200, 200) });
        var content = view.AddChild(new Widget { Anchor = new(0.5f, 1), Pivot = new(0.5f, 1) });
        content.Add<StackLayout>();
        var scroll = view.Add(new ScrollView { Content = content });
        for (var row = 0; row < 10; row++) AddButton(content, $"row{row}");
        Steps(1);
        // The view ends 100 below the middle. The rows hang on past that edge, but a point 150
        // below must hit none of them.
        Assert.Null(Canvas.HitTest(Middle - new Vector2(0, 150)));

        Touch.Press(Middle);
        for (var y = 30; y <= 90; y += 30)
        {
            Steps(1);
            Touch.Move(Middle + new Vector2(0, y));
        }

        Touch.Release(Middle + new Vector2(0, 90));
        Seconds(3);
        // The finger moved only 90, so at least 150 means that the list ran on after the release.
        // Ten rows of 100 in a view of 200 leave 800 to scroll.
        Assert.InRange(scroll.Offset, 150, 800);

        Touch.Wheel(Middle, -50);
        Seconds(3);
        // At the end of the list the last row fills the lower half of the view, and this is its
        // centre.
        Click(Middle - new Vector2(0, 50));
        Steps(2);
        Assert.Equal(["row9"], clicked);
    }

    [Fact]
    public void A_stretched_widget_follows_its_parent_and_its_offsets()
    {
        var widget = canvas.AddChild(new Widget { Pivot = new(0, 1) }).Stretch(10);
        // Replaces the lower left margin of 10 and leaves the upper right one, hence 750 - 10 and
        // 1334 - 10.
        widget.OffsetMin = new(100, 200);

        Assert.Equal(new Box(new(100, 200), new(740, 1324)), widget.ScreenBounds);
    }

    [Fact]
    public void An_input_field_takes_typing_and_paste_only_while_it_has_the_focus()
    {
        var widget = AddButton(canvas, "field");
        var field = widget.Add(new InputField { Label = widget.Add<Text>() });
        World.Settings.Clipboard.Text = " @example.com\n";

        Keyboard.Type("lost");
        Click(Middle);
        Steps(2);
        Keyboard.Type("cooks");
        Keyboard.Press(Key.Backspace);
        Keyboard.Press(Key.Paste);
        Steps(1);

        // "lost" came before the focus, the backspace took the "s", and the blank and line break
        // around the pasted text are dropped.
        Assert.Equal("cook@example.com", field.Value);
    }

    static void Click(Vector2 point)
    {
        Touch.Press(point);
        Touch.Release(point);
    }

    Widget AddButton(Widget parent, string name)
    {
        var widget = parent.AddChild(new Widget(name) { Size = new(100, 100) });
        widget.Add(new Image { TakesTouches = true });
        widget.Add<Button>().Clicked += () => clicked.Add(name);
        return widget;
    }
}
