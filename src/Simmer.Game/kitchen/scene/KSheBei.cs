namespace Simmer.Game;

/// <summary>Owns the equipment, which <see cref="KFloor"/> places.</summary>
public sealed class KSheBei : KBase
{
    public void showAllSheBei() { }
}
