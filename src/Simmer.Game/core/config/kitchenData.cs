namespace Simmer.Game.xls;

/// <summary>One stage of a kitchen; a cell is a pair [column, row].</summary>
public sealed class kitchenData : Table<kitchenData>
{
    /// <summary>The stage of this kitchen's <see cref="updeskxyData"/> rows.</summary>
    public int updeskID;
    public string mapID = "";

    /// <summary>Item id of the surroundings.</summary>
    public int waiweiID;

    /// <summary>Item ids of the floor pieces for cell values 1 to 4.</summary>
    public int floor1;
    public int floor2;
    public int floor3;
    public int floor4;

    /// <summary>Item ids of the wall pieces; cell value 20 * n + 1 selects the n-th.</summary>
    public int glass1;
    public int glass2;
    public int glass3;
    public int glass4;
    public int glass5;
    public int glass6;
    public int glass7;
    public int glass8;
    public int glass9;
    public int glass10;
    public List<float> cameraPos = [];
    public List<float> cameraRot = [];

    /// <summary>Where cooks queue for a cutting board.</summary>
    public List<List<int>> paiduiqie = [];

    /// <summary>Where cooks queue for a stove.</summary>
    public List<List<int>> paiduishao = [];

    /// <summary>With <see cref="paiduishang"/>, the two queues for the serving counters.</summary>
    public List<List<int>> paiduisong = [];
    public List<List<int>> paiduishang = [];

    /// <summary>Where waiters leave with their dishes.</summary>
    public List<List<int>> songdaXY = [];

    /// <summary>Where cooks appear.</summary>
    public List<List<int>> cscsXY = [];

    /// <summary>Where waiters appear.</summary>
    public List<List<int>> fwycsXY = [];

    /// <summary>Where temporary cooks appear.</summary>
    public List<List<int>> lsgXY = [];
    public List<List<int>> xingrenXY = [];

    /// <summary>Where an applicant stands.</summary>
    public List<int> staffXY = [];

    /// <summary>The courier's three path points.</summary>
    public List<List<int>> waimaiYX = [];
}
