namespace Simmer.Engine;

/// <summary>The sprites under one path, by name.</summary>
public sealed class SpriteAtlas(string path)
{
    public Sprite? Find(string name) => Resources.Find<Sprite>($"{path}/{name}");
}
