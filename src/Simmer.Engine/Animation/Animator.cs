namespace Simmer.Engine;

/// <summary>
/// Plays the clips of a graph on the parts under its entity. A step only counts time; the parts move when a picture
/// is made or <see cref="Pose"/> is called. It starts over when its entity is shown again, and holds still while
/// disabled.
/// </summary>
public sealed class Animator(AnimationGraph graph) : Component
{
    /// <summary>The current state last, and before it those that it is still fading in over.</summary>
    readonly List<Playback> playing = [];
    readonly Dictionary<string, int> parameters = [];
    PosedPart[]? parts;

    /// <summary>An animator of one clip.</summary>
    public Animator(Clip clip) : this(new AnimationGraph().State("play", clip)) { }

    public AnimationGraph Graph => graph;
    public float Speed { get; set; } = 1;

    /// <summary>During a fade, the state being faded to.</summary>
    public string CurrentState => Current.State.Name;

    /// <summary>How many lengths of the current clip have played; it runs on past 1.</summary>
    public float NormalizedTime => (float)Current.Lengths;

    Playback Current
    {
        get
        {
            if (playing.Count == 0) Begin();
            return playing[^1];
        }
    }

    public void SetInteger(string name, int value)
    {
        if (parameters.TryGetValue(name, out var old) && old == value) return;
        parameters[name] = value;
        if (playing.Count > 0) Follow(name, value);
    }

    public void SetFlag(string name, bool value) => SetInteger(name, value ? 1 : 0);

    /// <summary>Fades to the start of a state; a loop that is already playing just goes on.</summary>
    public void CrossFade(string state, float seconds)
    {
        if (CurrentState != state || !Current.State.Clip.Loops) Enter(state, seconds);
    }

    /// <summary>Cuts to a state.</summary>
    public void Play(string state, float normalizedTime = 0) => Enter(state, 0, normalizedTime);

    /// <summary>Cuts to the start of the first state.</summary>
    public void Restart() => Play(graph.States[0].Name);

    /// <summary>Moves the parts to where the clips have them now.</summary>
    public void Pose()
    {
        if (playing.Count == 0) Begin();
        var layout = graph.Layout;
        Span<float> pose = stackalloc float[layout.Size], over = stackalloc float[layout.Size];
        layout.Sample(playing[0].State.Clip, playing[0].ClipTime, pose);
        for (var i = 1; i < playing.Count; i++)
        {
            layout.Sample(playing[i].State.Clip, playing[i].ClipTime, over);
            var weight = playing[i].Weight;
            for (var slot = 0; slot < pose.Length; slot++) pose[slot] = float.Lerp(pose[slot], over[slot], weight);
        }

        parts ??= Bind();
        for (var i = 0; i < parts.Length; i++) parts[i].Apply(pose[(i * PoseLayout.ChannelsPerPart)..]);
    }

    protected internal override void OnBeforeDraw() => Pose();

    protected override void OnEnabled()
    {
        if (playing.Count == 0) Begin();
    }

    protected override void OnDisabled()
    {
        if (!Entity.IsActive) playing.Clear();
    }

    protected override void OnUpdate()
    {
        var before = Current.Lengths;
        for (var i = 0; i < playing.Count; i++) playing[i] = playing[i].After(Time.Delta * Speed);
        var now = playing[^1];
        if (playing.Count > 1 && now.Weight >= 1) playing.RemoveRange(0, playing.Count - 1);

        foreach (var (at, call) in now.State.Clip.Events)
            if (now.HasPassed(at, before)) call(Entity);
        // An event may have hidden the entity or chosen another state.
        if (now is { Lengths: >= 1, State.Next: { } next } && IsRunning && Current == now)
            Enter(next, now.State.NextFade);
    }

    PosedPart[] Bind() =>
    [
        .. graph.Layout.Parts.Select(part =>
            new PosedPart(part.Key == "" ? Entity : Entity.Child(part.Key), part.Value)),
    ];

    void Begin()
    {
        Restart();
        foreach (var (name, value) in parameters) Follow(name, value);
    }

    void Follow(string parameter, int value)
    {
        if (graph.TryFindTransition(parameter, value, out var way)) CrossFade(way.State, way.Fade);
    }

    void Enter(string name, float fade, float lengths = 0)
    {
        var (left, state) = (playing.Count > 0 ? playing[^1].State : null, graph[name]);
        if (fade <= 0) playing.Clear();
        playing.Add(new(state, fade, lengths * state.Clip.Seconds));
        left?.Behaviour?.OnStateExit(this);
        state.Behaviour?.OnStateEnter(this);
    }
}
