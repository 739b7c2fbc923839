/*
 * Enters builders in the catalog under names made of a theme's name and a number. Floors and wall
 * pieces are still models, one cell each, built from the theme alone; surroundings are built per
 * stage from a Footprint read out of the map. The building itself is left to FloorTiles,
 * WallPieces, Dressing and the theme.
 */
namespace Simmer.Content;

/// <summary>Registers the floors, walls and surroundings of the six restaurants.</summary>
public static class PlaceModels
{
    public static void Register(ResourceCatalog catalog)
    {
        // The order is data: position + 1 is the branch, and the kitchen's id is branch * 10 +
        // stage, so the second theme's stage 3 reads row 23.
        PlaceTheme[] themes =
        [
            new StreetTheme(), new BeachTheme(), new GardenTheme(),
            new PlazaTheme(), new AlpineTheme(), new HarborTheme(),
        ];
        foreach (var (index, theme) in themes.Index())
        {
            foreach (var floor in Enumerable.Range(1, 4))
                catalog.AddStill($"floor/{theme.Name}_{floor}", spot => FloorTiles.Lay(spot.Solid, theme, floor));

            foreach (var kind in Enum.GetValues<WallKind>())
                catalog.AddStill($"glass/{theme.Name}_{(int)kind}", spot => WallPieces.Build(spot, theme, kind));

            foreach (var stage in Enumerable.Range(1, theme.Stages))
            {
                // The footprint is read inside the lambda, so registering parses no map.
                catalog.AddModel($"waiwei/{theme.Name}_{stage}",
                    model => Surround(model, theme, Footprint.Read(catalog, branch: index + 1, stage)));
            }
        }
    }

    static void AddStill(this ResourceCatalog catalog, string name, Action<Spot> describe) =>
        catalog.AddModel(name, model =>
        {
            // The fixed seed below gives each still model the same sequence of random numbers
            // whenever it is built.
            model.Still = true;
            describe(new Spot(model, new Random(1)));
        });

    static void Surround(Model model, PlaceTheme theme, Footprint footprint)
    {
        model.With(entity => entity.Add(theme.Light()));
        var site = new Site(model, footprint);
        Dressing.Add(site, theme);
        theme.Surround(site);
    }
}
