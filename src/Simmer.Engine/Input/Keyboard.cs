namespace Simmer.Engine;

/// <summary>Keys and typed text, queued by the host and seen by the next step.</summary>
public static class Keyboard
{
    static readonly Queue<(Key Key, bool IsDown, string? Text)> Events = [];
    static readonly HashSet<Key> Held = [];
    static readonly HashSet<Key> Pressed = [];

    /// <summary>The field that typing goes to. The host turns its text input on while there is one.</summary>
    public static InputField? Focus { get; internal set; }

    /// <summary>The arrow keys as two axes from -1 to 1.</summary>
    public static Vector2 Axes => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    public static void Press(Key key) => Events.Enqueue((key, true, null));

    public static void Release(Key key) => Events.Enqueue((key, false, null));

    public static void Type(string text) => Events.Enqueue((default, false, text));

    /// <summary>The key went down in this step, and no input field took it.</summary>
    public static bool WasPressed(Key key) => Pressed.Contains(key);

    internal static void Step()
    {
        Pressed.Clear();
        while (Events.TryDequeue(out var next))
        {
            if (next.Text is not null) Focus?.Insert(next.Text);
            else if (!next.IsDown) Held.Remove(next.Key);
            else if (Focus is not null) Focus.Handle(next.Key);
            else if (Held.Add(next.Key)) Pressed.Add(next.Key);
        }
    }

    internal static void Reset()
    {
        Events.Clear();
        Held.Clear();
        Focus = null;
    }

    static int Axis(Key less, Key more) => (Held.Contains(more) ? 1 : 0) - (Held.Contains(less) ? 1 : 0);
}
