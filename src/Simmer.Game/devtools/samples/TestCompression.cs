namespace Simmer.Game;

/// <summary>Marks a picture whose quality is to be judged.</summary>
public sealed class TestCompression : Component;
