namespace Simmer.Game;

/// <summary>A pop-up waiting in the queue.</summary>
/// <param name="type">A <see cref="UIPanelType"/> value.</param>
/// <param name="showAlpha">Whether the screen is dimmed behind it.</param>
/// <param name="popInitCall">What the pop-up reads when the queue announces it.</param>
public readonly record struct PopParam(string type, bool showAlpha, object? popInitCall);
