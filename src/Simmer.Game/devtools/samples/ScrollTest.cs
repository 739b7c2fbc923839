namespace Simmer.Game;

/// <summary>Fills a list, to try its scrolling.</summary>
public sealed class ScrollTest : Component
{
    const int Rows = 8;

    public required ScrollView scroll;

    protected override void OnCreated()
    {
        for (var i = 0; i < Rows; i++) AssetManager.LoadAssetInRoot("ui/prefabs/Coin magnet", scroll.Content);
    }
}
