namespace Simmer.Engine;

/// <summary>A named clip of a graph, and the state that follows by itself when the clip ends, if any.</summary>
public sealed record AnimationState(string Name, Clip Clip, string? Next, float NextFade, StateBehaviour? Behaviour);
