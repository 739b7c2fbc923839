/*
 * Reads a map from json/map/ on the first getItem for its id, then hands every later caller the
 * same shared, mutable instance.
 */
namespace Simmer.Game.xls;

/// <summary>One kitchen's tile map, loaded when it is first asked for.</summary>
public sealed class mapEditData
{
    static readonly List<mapEditData> datas = [];
    static readonly Dictionary<string, mapEditData> dicts = [];

    public int height;
    public int width;
    public List<mapLayerData> layers = [];

    public static mapEditData getItem(string mapId)
    {
        if (!dicts.ContainsKey(mapId)) init(mapId);
        return dicts[mapId];
    }

    /// <summary>
    /// Calling this again for a loaded id replaces its entry in dicts but appends another to datas.
    /// </summary>
    public static void init(string mapId)
    {
        var map = TableStore.Read<mapEditData>($"json/map/{mapId}");
        datas.Add(map);
        dicts[mapId] = map;
    }
}
