/*
 * Keeps one shared position in the first layer's bricks: setMap rewinds it to 0, getNextZhuan only
 * looks, and delZhuan moves on, so taking a brick needs both calls.
 */
namespace Simmer.Game;

/// <summary>Hands out the bricks of a model's first layer, each once.</summary>
public static class Map
{
    public const string HomePath = "json/home";

    public static mapdata? datas;
    public static onelayerdata? onelayer;
    public static int index;

    public static void setMap(mapdata map)
    {
        (datas, onelayer, index) = (map, map.layers.FirstOrDefault(), 0);
        if (onelayer is null) Log.Error($"The model \"{map.name}\" has no layers, so there is nothing to build.");
    }

    public static mapdata read(string path) =>
        System.Text.Json.JsonSerializer.Deserialize<mapdata>(Resources.ReadText(path))!;

    public static void loadjson()
    {
        var map = read(HomePath);
        IDebug.Log(map.layers.Count);
        setMap(map);
    }

    /// <summary>
    /// Null without a layer, or once the index has passed the last brick.
    /// </summary>
    public static tile? getNextZhuan() => onelayer?.tiles.ElementAtOrDefault(index);

    public static void delZhuan() => index++;
}
