namespace Simmer.Game.xls;

/// <summary>One text in every language.</summary>
public sealed class langData : Table<langData>
{
    public string cn = "";
    public string tw = "";
    public string en = "";
    public string Kor = "";
}
