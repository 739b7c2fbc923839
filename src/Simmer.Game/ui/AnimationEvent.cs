namespace Simmer.Game;

/// <summary>The bus key that clips raise; the payload is the clip's text parameter.</summary>
public enum AnimationEvent
{
    AnimationOver,
}
