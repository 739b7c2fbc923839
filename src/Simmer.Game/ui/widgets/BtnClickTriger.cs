namespace Simmer.Game;

/// <summary>Makes the button beside it click when it is pressed.</summary>
public sealed class BtnClickTriger : Component
{
    protected override void OnCreated() => Entity.Require<Button>().Pressed += () => Eee.send(UIEvent.btnClick);
}
