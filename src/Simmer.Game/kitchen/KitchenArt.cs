namespace Simmer.Game;

/// <summary>Puts models and effects into the kitchen's hands and onto its stations, and takes them away.</summary>
static class KitchenArt
{
    public const string Knife = "updesk/dao/knife";

    public static string CutFood(int id) => $"upfood/after/oricut_{id}";

    public static Entity? Load(string name, Entity parent, Vector3 position = default, Vector3 euler = default)
    {
        var model = AssetManager.LoadAsset(name);
        model?.PlaceUnder(parent, position, euler);
        return model;
    }

    /// <summary>Loads an effect the first time, and plays the same one again after that.</summary>
    public static void Play(ref Entity? effect, string name, Entity parent, Vector3 position = default)
    {
        if (effect == null) effect = Load($"effects/prefab/{name}", parent, position);
        else effect.Replay();
    }

    public static void Drop(ref Entity? model)
    {
        model?.Destroy();
        model = null;
    }
}
