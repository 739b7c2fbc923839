namespace Simmer.Game;

/// <summary>A finished transfer: its body, or why there is none.</summary>
public sealed record Download(byte[] bytes, string? error);
