namespace Simmer.Game;

/// <summary>The remote switch file.</summary>
public sealed class KoreaCDN
{
    public int cashOpen;
    public int gpCashOpen;
}
