namespace Simmer.Game;

/// <summary>Lets an animation tell the bus that it has ended.</summary>
public sealed class AnimationTriggerEvent : Component
{
    public void AnimationStop(string obj)
    {
        IDebug.Log("动画事件", Entity, obj);
        Eee.send(AnimationEvent.AnimationOver, obj);
    }
}
