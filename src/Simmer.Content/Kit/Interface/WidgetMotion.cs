namespace Simmer.Content;

/// <summary>Movement that only the eye sees. It runs only for pictures, and restarts when shown.</summary>
/// <param name="pose">Given the seconds since the widget was shown.</param>
public sealed class WidgetMotion(Action<float> pose) : Component
{
    double shownAt;

    protected override void OnEnabled() => shownAt = Time.Seconds;

    protected override void OnBeforeDraw() => pose((float)(Time.Seconds - shownAt));
}
