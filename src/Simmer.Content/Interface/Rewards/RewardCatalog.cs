namespace Simmer.Content;

/// <summary>Registers the prize wheel and the pop-ups that hand out rewards.</summary>
static class RewardCatalog
{
    public static void AddTo(ResourceCatalog catalog)
    {
        catalog.AddTemplate("ui/PopNormalGetPanel", RewardListTemplate.Build);
        catalog.AddTemplate("ui/ZhuanPan", WheelTemplate.Build);
        catalog.AddTemplate("ui/ZhuanPanResult", PrizeTemplates.WheelPrize);
        catalog.AddTemplate("ui/ZhuanPanResultRandom", PrizeTemplates.BoxPrize);
    }
}
