namespace Simmer.Game;

/// <summary>A builder of one part of the kitchen, which it keeps under a holder of its own.</summary>
public abstract class KBase : Component
{
    public required KModel km;
    public required Entity go;

    public virtual void clean() => go.DestroyChildren();

    public void setwalkable(int x, int z, bool can) => WalkGrid.SetWalkable(new(x, z), can);
}
