namespace Simmer.Game;

/// <summary>Walks a character with the arrow keys, and pushes what it bumps into.</summary>
public sealed class CCTest : Component
{
    public required CharacterMover cc;
    public float speed = 3;

    public void onControllerConlliderHit(LooseBody hit)
    {
        Log.Info("onControllerConlliderHit");
        hit.AddForce(Vector3.One);
    }

    protected override void OnCreated() => cc.Hit += onControllerConlliderHit;

    protected override void OnUpdate()
    {
        var (hor, ver) = (Keyboard.Axes.X, Keyboard.Axes.Y);
        cc.SimpleMove(new Vector3(hor, 0, ver) * speed * 10 * Time.Delta);
    }
}
