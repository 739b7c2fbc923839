namespace Simmer.Game;

/// <summary>Finds sprites by path, or by atlas and name; a missing one silently gives nothing.</summary>
public static class AtlasManager
{
    static Dictionary<KAtlas, SpriteAtlas> atlas_dic = [];

    public static void loadAllAtlas() =>
        atlas_dic = Enum.GetValues<KAtlas>().ToDictionary(name => name, name => Resources.Atlas($"ui/atlas/{name}"));

    public static Sprite? getSpriteInAtlas(KAtlas atlas, string name) => atlas_dic.GetValue(atlas)?.Find(name);

    public static Sprite? GetSpriteByUrl(string path) => Resources.Find<Sprite>(path);

    public static string? ConvertEnumToString<TEnum>(int value) where TEnum : struct, Enum =>
        Enum.GetName(typeof(TEnum), value);
}
