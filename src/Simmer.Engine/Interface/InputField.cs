namespace Simmer.Engine;

/// <summary>
/// One line of typed or pasted text. A touch on it gives it the keyboard; a touch elsewhere takes that away.
/// </summary>
public sealed class InputField : Component
{
    public required Text Label { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public Graphic? Placeholder { get; init; }

    public int MaxLength { get; init; } = 254;
    public string Value { get; set; } = "";
    public bool HasFocus => Keyboard.Focus == this;

    protected override void OnLateUpdate()
    {
        var caretIsLit = Time.Frame / 30 % 2 == 0;
        // The unlit caret keeps its width, so that the text does not jump as it blinks.
        Label.Value = !HasFocus ? Value : Value + (caretIsLit ? "|" : "<color=#00000000>|</color>");
        Placeholder?.Enabled = Value.Length == 0 && !HasFocus;
    }

    protected override void OnDisabled()
    {
        if (HasFocus) Keyboard.Focus = null;
    }

    internal void Insert(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!System.Text.Rune.IsControl(rune) && Value.Length + rune.Utf16SequenceLength <= MaxLength)
                Value += rune;
    }

    internal void Handle(Key key)
    {
        if (key == Key.Paste) Insert(World.Settings.Clipboard.Text.Trim());
        else if (key == Key.Enter) Keyboard.Focus = null;
        else if (key == Key.Backspace && Value.Length > 0) Value = Value[..^(char.IsLowSurrogate(Value[^1]) ? 2 : 1)];
    }
}
