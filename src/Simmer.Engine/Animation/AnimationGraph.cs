namespace Simmer.Engine;

/// <summary>
/// The states of an animator and the ways between them, shared by all its instances. It starts in the first.
/// </summary>
public sealed class AnimationGraph
{
    readonly OrderedDictionary<string, AnimationState> states = [];
    readonly Dictionary<(string Parameter, int Value), (string State, float Fade)> transitions = [];
    PoseLayout? layout;

    public IReadOnlyList<AnimationState> States => states.Values;

    internal PoseLayout Layout => layout ??= new(States.Select(state => state.Clip));

    public AnimationState this[string name] =>
        states.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no animation state {name}.");

    public AnimationGraph State(
        string name, Clip clip, string? next = null, float fade = 0.1f, StateBehaviour? behaviour = null)
    {
        states.Add(name, new(name, clip, next, fade, behaviour));
        return this;
    }

    /// <summary>Fades to a state, from any other, at the moment that a parameter takes a value.</summary>
    public AnimationGraph When(string parameter, int value, string state, float fade = 0.1f)
    {
        transitions.Add((parameter, value), (state, fade));
        return this;
    }

    public AnimationGraph When(string flag, bool value, string state, float fade = 0.1f) =>
        When(flag, value ? 1 : 0, state, fade);

    internal bool TryFindTransition(string parameter, int value, out (string State, float Fade) transition) =>
        transitions.TryGetValue((parameter, value), out transition);
}
