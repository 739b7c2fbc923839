namespace Simmer.Game.xls;

/// <summary>One step in furnishing a kitchen stage, searched by its stage.</summary>
public sealed class updeskxyData : SearchTable<updeskxyData>
{
    public int stage;

    /// <summary>[x, z, level] of the desk that this step adds or raises.</summary>
    public List<int> updateDesk = [];

    /// <summary>[x, z, level] of every desk present at this step.</summary>
    public List<List<int>> allDesk = [];

    /// <summary>The <see cref="updeskData"/> row in force.</summary>
    public int updesk;

    protected override int SearchKey => stage;
}
