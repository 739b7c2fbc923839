namespace Simmer.Game;

/// <summary>A line of text that floats up from the middle of the screen and is gone.</summary>
public sealed class CommonTips : Component
{
    public required Text tips;

    public void Init(string str, float duration)
    {
        tips.Value = str;
        GameObjectTool.SetTransformOriginal(Entity);
        Entity.TweenLocalPosition(new(0, 200, 0), duration).Then(Entity.Destroy);
    }
}
