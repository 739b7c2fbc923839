/*
 * Registers the models of the work stations and holds what they share. Register adds two holders,
 * the numbered looks of boards, stoves and counters, and the pots and tools from Cookware. A
 * holder carries no station shape of its own, only named parts and movements, while the looks are
 * separate models. WorkHeight ties them together: the looks build up to it, and Holder puts the
 * part for food and pots there.
 */
using static Simmer.Content.Joinery;

namespace Simmer.Content;

/// <summary>
/// The work stations: their holder with its movements, their looks, and the pots and tools used at them.
/// </summary>
static class StationModels
{
    /// <summary>
    /// The boards, counters and stoves derive their upper heights from this, so a change moves
    /// their tops or supports along with the food. Bodies and cabinet fronts have fixed heights and
    /// would not follow.
    /// </summary>
    public const float WorkHeight = 0.62f;

    /// <summary>Pots and their food are oversized, so that the cooking reads in a large kitchen.</summary>
    const float PotScale = 1.2f;

    /// <summary>How whatever lies on a station moves.</summary>
    static readonly AnimationGraph Worked = new AnimationGraph()
        .State("stoped", Motion.Still())
        .State("flying", Motion.Once(0.6f).Y(0.1f, 0.22f, 0, 0.05f, 0, 0).Squash(1, 1.15f, 0.8f, 1.08f, 0.96f, 1))
        .State("dian_qie", Motion.Loop(0.3f).Squash(1, 0.78f, 1.1f, 1).Yaw(0, 5, -4, 0))
        .State("chao", Motion.Loop(0.5f).Z(0, 0.05f, 0, -0.05f, 0).Pitch(0, -8, 0, 4, 0))
        .State("dian_shiwuchuxian", Motion.Once(0.45f).Scale(0.6f, 1.25f, 0.92f, 1).Y(0, 0.12f, 0, 0));

    /// <summary>Cut food is tipped from the cook's hands, and rests in the pot until the stove replaces it.</summary>
    static readonly AnimationGraph Tipped = new AnimationGraph()
        .State("stoped", Motion.Still())
        .State("flying", Motion.Once(1).Y(0.3f, 0.6f, 0.5f, 0.05f, 0.12f, 0.04f).Z(-0.5f, -0.28f, -0.08f, 0, 0, 0)
            .Pitch(0, 30, -15, 0, 0, 0).Scale(1, 1, 1, 0.9f, 0.85f, 0.8f));

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add("prefabs/desk/desk", Model.Template(Holder, "desk"));
        catalog.Add("prefabs/desk/shebei", Model.Template(EquipmentHolder, "shebei"));
        AddLooks(catalog, "qie/desk_board_", BoardModels.Looks);
        AddLooks(catalog, "shao/desk_cook_", StoveModels.Looks, Flame);
        AddLooks(catalog, "song/desk_show_", CounterModels.Looks);

        // Cookware is modelled in Sculpt units, so its shapes are scaled here; the station looks
        // are not.
        void AddWare(string name, Action<Shapes> shape) =>
            catalog.AddModel($"updesk/{name}", model => shape(model.Solid.Scaled(Sculpt.Unit)));
        // Pots are enlarged by PotScale as well. The spatula and spoon go through AddWare despite
        // their guo names, and so keep their plain size.
        void AddPot(string name, Action<Shapes> shape, bool steams = false) =>
            catalog.AddModel($"updesk/guo/{name}", model =>
            {
                model.Scale = new(PotScale);
                shape(model.Solid.Scaled(Sculpt.Unit));
                if (steams) KitchenEffects.Steam(model, 0.28f);
            });
        AddPot("pan_1", Cookware.Pan);
        AddPot("saucepan_1", Cookware.Saucepan);
        AddPot("souppot_1", Cookware.SoupPot, steams: true);
        AddPot("decating_1", Cookware.Steamer, steams: true);
        AddWare("guo/slice_1", Cookware.Spatula);
        AddWare("guo/spoon_1", Cookware.Spoon);
        AddWare("dao/knife", Cookware.Knife);
        AddWare("dao/tray", Cookware.Tray);
    }

    /// <summary>The body of every station's best look: enamel between copper columns, on golden feet.</summary>
    public static void GildedBody(Shapes s, Color enamel)
    {
        // The enamel ends at 0.53 and the columns at 0.52, so the caller must add a worktop that
        // reaches below that to cover their ends.
        s.Block(new(0, 0.07f, 0), new(0.8f, 0.46f, 0.8f), enamel)
            .Block(new(0, 0.06f, 0), new(0.86f, 0.05f, 0.86f), Gold);
        // At 45 degrees a radius of 0.55 puts each column about 0.39 out along both axes, close to
        // the body's corner at 0.4.
        foreach (var corner in s.Around(4, 0.55f, firstYaw: 45))
            corner.Cylinder(default, 0.06f, 0.52f, Copper, sides: 8).Sphere(new(0, 0.07f, 0), 0.08f, Gold, 7);
    }

    static void Holder(Model desk)
    {
        desk.With(entity => entity.Add(new Obstacle())).Part("deskart");
        KitchenEffects.Arrival(desk);
        // The outer part stays at the work height and the inner ones are animated, so the curves
        // count from the surface: a Y of 0 is resting on it. Separate parts let the two graphs
        // move their contents independently.
        var top = desk.Part("dian", new(0, WorkHeight, 0));
        top.Part("dian").Animated(Worked);
        top.Part("fall").Animated(Tipped);
    }

    static void EquipmentHolder(Model holder)
    {
        holder.Part("art").With(entity => entity.Add(new Springing()));
        KitchenEffects.Arrival(holder);
    }

    /// <summary>
    /// Looks are numbered from 1 in array order: the first board becomes updesk/qie/desk_board_1.
    /// The extra step runs after the look and adds to the same model, as Flame does for each stove.
    /// </summary>
    static void AddLooks(ResourceCatalog catalog, string prefix, Action<Shapes>[] looks, Action<Model>? extra = null)
    {
        foreach (var (index, look) in looks.Index())
        {
            catalog.AddModel($"updesk/{prefix}{index + 1}", model =>
            {
                model.Still = true;
                look(model.With(entity => entity.Add(new Springing())).Solid);
                extra?.Invoke(model);
            });
        }
    }

    /// <summary>The tongues lean outwards, since a pot hides whatever burns straight under it.</summary>
    static void Flame(Model stove)
    {
        var flame = stove.Part("flame", new(0, WorkHeight - 0.05f, 0));
        // The fire starts out unseen and burns only once this is cleared.
        flame.Hidden = true;
        // Ten tongues stand 36 degrees apart, so a turn of 36 brings each to its neighbour's place
        // and the loop has no visible jump. Another number of tongues needs 360 divided by it
        // here.
        var ring = flame.Part("ring").Animated(Motion.Loop(0.5f).Squash(1, 1.2f, 0.92f, 1.12f, 1).Linear().Yaw(0, 36));
        foreach (var spot in ring.Glowing.Around(10, 0.26f))
        {
            var tongue = spot.At(0, 0, 0, pitch: 38);
            tongue.Lathe([new(0, 0), new(0.055f, 0.045f), new(0.045f, 0.09f)], 0xFFD84A, 5);
            // Starts at the widest circle where the yellow part ends, so the two colours form one
            // flame that closes to a point.
            tongue.Lathe([new(0.045f, 0.09f), new(0, 0.19f)], 0xFF7A26, 5);
        }
    }
}
