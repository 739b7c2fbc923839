namespace Simmer.Game;

/// <summary>What a bus handler receives; <c>default</c> stands for "called directly, not by the bus".</summary>
/// <param name="type">The key that was raised.</param>
/// <param name="data">The payload, whose type is fixed for each key.</param>
public readonly record struct EventData(Enum? type, object? data);
