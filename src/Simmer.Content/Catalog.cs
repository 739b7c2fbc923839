namespace Simmer.Content;

/// <summary>Everything that the game's resource paths lead to.</summary>
public static class Catalog
{
    public static ResourceCatalog Shared { get; } = Create();

    static ResourceCatalog Create()
    {
        var catalog = new ResourceCatalog(Path.Combine(AppContext.BaseDirectory, "resources"));

        // Scenes
        LoadingScene.Register(catalog);
        MainScene.Register(catalog);

        // The kitchen and its surroundings
        PlaceModels.Register(catalog);

        // Food and furniture
        StationModels.Register(catalog);
        DishModels.Register(catalog);
        EquipmentModels.Register(catalog);

        // People and effects
        Bodies.Register(catalog);
        KitchenEffects.Register(catalog);
        FigureTemplates.Register(catalog);

        // The interface, sound, and what only a developer sees
        InterfaceCatalog.Register(catalog);
        Sounds.Register(catalog);
        DevCatalog.Register(catalog);

        return catalog;
    }
}
