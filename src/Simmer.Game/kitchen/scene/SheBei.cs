namespace Simmer.Game;

/// <summary>Remembers where a piece of equipment stands, so that a better model can take its place.</summary>
public sealed class SheBei : Component
{
    public int i;
    public int j;
    public int angle;

    public void init(int i, int j, int angle) => (this.i, this.j, this.angle) = (i, j, angle);
}
