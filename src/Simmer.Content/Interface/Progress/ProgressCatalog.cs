namespace Simmer.Content;

/// <summary>Registers the level, payout and settings pop-ups, and the map with its pictures.</summary>
static class ProgressCatalog
{
    public static void AddTo(ResourceCatalog catalog)
    {
        catalog.AddTemplate("ui/StarUpPop", StarTemplate.Build);
        catalog.AddTemplate("ui/RestaurantLvUp", RestaurantLevelTemplate.Build);
        catalog.AddTemplate("ui/Investor", PayoutTemplates.Investor);
        catalog.AddTemplate("ui/OfflinePop", PayoutTemplates.Offline);
        catalog.AddTemplate("ui/Set", SettingsTemplates.Settings);
        catalog.AddTemplate("ui/PopReset", SettingsTemplates.Reset);
        catalog.AddTemplate("ui/PopHistory", HistoryTemplate.Build);
        catalog.AddTemplate("ui/BranchPanel", MapTemplates.Map);
        catalog.AddTemplate("ui/prefabs/bigItem", MapTemplates.Page);
        catalog.AddTemplate("ui/prefabs/littleItem", MapTemplates.Branch);
        catalog.AddTemplate("ui/prefabs/buytip", MapTemplates.Tip);
        Dioramas.Register(catalog);

        // The switches carry their words as labels, so every language's picture is the same one.
        foreach (var language in new[] { Language.English, Language.Korean })
        {
            foreach (var side in new[] { "on", "off" })
            {
                catalog.AddSprite($"ui/images/language/set_{side}_{(int)language}",
                    () => catalog.Find<Sprite>(SettingsTemplates.SwitchPicture(side))!);
            }
        }
    }

    /// <summary>An illustration at the head of the card; gives its inside, which clips.</summary>
    public static Widget Illustration(this PopUpCard popUp, string sprite)
    {
        var picture = popUp.Card.Picture("illustration", sprite).Widget;
        picture.At(Edge.Top, 0, -84 - picture.Height / 2);
        var inside = picture.Group("inside", picture.Width - 40, picture.Height - 10);
        inside.ClipsChildren = true;
        return inside;
    }

    /// <summary>Shows as much of a strip, from its left end, as the widget is wide.</summary>
    public static Image CutToWidth(this Image strip) => strip.With(widget =>
        widget.Moving(_ => strip.Window = Box.At(0, 0, widget.Width / strip.Sprite!.Size.X, 1)));
}
