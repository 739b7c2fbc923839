namespace Simmer.Content;

/// <summary>Gives the parts of a model their movement and their particles.</summary>
public static class AnimatedModels
{
    public static Model Animated(this Model model, AnimationGraph graph) =>
        model.With(entity => entity.Add(new Animator(graph)));

    public static Model Animated(this Model model, Clip clip) =>
        model.Animated(new AnimationGraph().State("play", clip));

    public static Model Emitting(this Model model, ParticleStyle style) =>
        model.With(entity => entity.Add(new Emitter(style)));
}
