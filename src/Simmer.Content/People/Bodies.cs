/*
 * Registers a template for each worker model and builds the bodies. Each template's factory goes
 * through Body, which hands a fresh entity to the builder for that kind of worker. A builder makes
 * the Skeleton first, because the holders, phones and skins are attached to its bones or take it
 * as an argument. The animation comes from the graph given to the skeleton, so the bone names used
 * here have to agree with the paths that the clips in Graphs move.
 */
namespace Simmer.Content;

/// <summary>The workers' bodies: bones, the places where things are held, and one hidden child for each skin.</summary>
static class Bodies
{
    /// <summary>
    /// The courier's clips move the box by this path, so it has to match the bone that Courier adds
    /// beneath the root.
    /// </summary>
    public const string CourierBox = "Circle001/Circle002";

    /// <summary>
    /// The game pitches what it hands a worker by 90 degrees; a holder at this pitch stands it up again.
    /// </summary>
    const float Upright = -90;

    /// <summary>Knives and spatulas are oversized in the hand, so that they read from the camera.</summary>
    const float ToolScale = 1.25f;

    /// <summary>Where the game puts a special cook's knife within its holder.</summary>
    static readonly Vector3 SpecialKnifeOffset = new(-0.131f, -0.179f, 0.007f);

    /// <summary>
    /// Built when the first courier needs it, and then shared by later couriers.
    /// </summary>
    static readonly Lazy<Mesh> DeliveryBox = new(DescribeBox);

    public static void Register(ResourceCatalog catalog)
    {
        // Reading this one graph runs the static initialisers of Graphs, which build all four, so
        // the special workers' and the courier's graphs are ready too.
        void Add(string name, Action<Entity> build) => catalog.Add($"{ModelCatalog.Folder}upman/cook/{name}",
            new Template(() => Body(name, build), prepare: () => _ = Graphs.OrdinaryWorker));

        Add("chef_zong",
            body => Ordinary(body, [.. Ranks("chef_", Uniforms.Cooks), ("chef_linshi", Uniforms.TemporaryCook)]));
        Add("waiter_zong", body => Ordinary(body, Ranks("waiter_", Uniforms.Waiters)));
        Add("gongren", body => Ordinary(body, [("chef_1", Uniforms.Builder)]));
        Add("chef_sp_zong", SpecialCook);
        Add("waiter_sp_zong", SpecialWaiter);
        Add("kuaidiyuan", Courier);
        Portraits.Register(catalog);
    }

    static Entity Body(string name, Action<Entity> build)
    {
        var body = new Entity(name);
        build(body);
        return body;
    }

    /// <summary>
    /// Outfits count from 0 but names from 1, so the first cook's outfit becomes "chef_1".
    /// </summary>
    static IEnumerable<(string, Outfit)> Ranks(string prefix, IReadOnlyList<Outfit> outfits) =>
        outfits.Select((outfit, i) => (prefix + (i + 1), outfit));

    static void Ordinary(Entity body, IEnumerable<(string Name, Outfit Outfit)> skins)
    {
        var bones = new Skeleton(body, Rig.Ordinary, Graphs.OrdinaryWorker);
        AddHolders(bones.RightHand, toolPitch: 0);
        AddPhone(bones.LeftHand, "Dummy004", bones);
        // One person is picked for the whole wardrobe, so a worker keeps the same face whichever
        // outfit is shown. The remainder stays within the crowd as long as the quirk is not
        // negative.
        var (wardrobe, person) = (body.AddChild("allskins"), Person.Crowd[bones.Quirk % Person.Crowd.Count]);
        foreach (var (name, outfit) in skins) AddSkin(wardrobe, name, new(bones, outfit, person));
    }

    /// <summary>
    /// The skins hang directly on the body here, not in an "allskins" child, which is why the root
    /// bone has to be moved. That comes after the skins are added, since each new child goes to the
    /// end.
    /// </summary>
    static void SpecialCook(Entity body)
    {
        var bones = new Skeleton(body, Rig.Special, Graphs.SpecialWorker);
        AddHolders(bones.RightHand, Upright);
        var knife = bones.RightHand.Child("knife");
        // The holder's scale and rotation also act on the offset the game gives the knife. Scaling
        // and turning that offset in the same way and negating it makes the two cancel, so the
        // knife ends up at the hand's origin. AddHolders must already have set the rotation.
        knife.LocalPosition = -Vector3.Transform(SpecialKnifeOffset * ToolScale, knife.LocalRotation);
        AddSpecialSkins(body, "chef_sp_", bones, 0, SpecialStaff.Cooks);
        // The roster takes every child before the root bone for a skin.
        bones.Root.SiblingIndex = -1;
    }

    static void SpecialWaiter(Entity body)
    {
        var bones = new Skeleton(body, Rig.Special, Graphs.SpecialWorker);
        AddHolders(bones.RightHand, Upright);
        // Waiters follow the cooks in the shared list and their numbers run on: with 4 cooks, the
        // first waiter would be "waiter_sp_5".
        AddSpecialSkins(body.AddChild("allskins"), "waiter_sp_", bones, SpecialStaff.Cooks, SpecialStaff.Count);
        AddPhone(body, "Circle002/Bone001/Bone002/Bone003/Circle002/Bone008/Bone009", bones);
    }

    static void Courier(Entity body)
    {
        var bones = new Skeleton(body, Rig.Special, Graphs.Courier);
        // This is the box's resting place, 0.6 ahead of the courier, who faces -z. The clips' box
        // tracks are offsets from it, so zeros put the box back on the ground.
        var box = Skeleton.Bone(bones.Root, "Circle002", new(0, 0, -0.6f));
        box.Add(new MeshRenderer(DeliveryBox.Value));
        Skeleton.Bone(box.AddChild("Bone007"), "Bone008", new(0, 0.45f, 0));
        body.Add(new Skin(bones, Uniforms.Courier, Person.Rider));
    }

    /// <summary>
    /// Food and pan are stood up for every worker, while the pitch of slice and knife depends on
    /// the caller: 0 for ordinary workers, Upright for special ones.
    /// </summary>
    static void AddHolders(Entity hand, float toolPitch)
    {
        Skeleton.Bone(hand, "foodeat", new(0.2f, 0.05f, -0.17f), new(Upright, 0, 0));
        Skeleton.Bone(hand, "pan", new(0.06f, -0.08f, -0.41f), new(Upright, 0, 0));
        Skeleton.Bone(hand, "slice", default, new(toolPitch, 180, 0)).LocalScale = new(ToolScale);
        Skeleton.Bone(hand, "spoon", default, new(0, 180, 0));
        Skeleton.Bone(hand, "knife", default, new(toolPitch, 180, 0)).LocalScale = new(ToolScale);
    }

    static void AddPhone(Entity parent, string path, Skeleton bones)
    {
        // Walks the path from the parent, adding a child for each name, and hangs the phone below
        // the last one.
        var phone = path.Split('/').Aggregate(parent, (above, name) => above.AddChild(name)).AddChild("phone");
        phone.SetActive(false);
        phone.Add(new Phone(bones));
    }

    static void AddSpecialSkins(Entity wardrobe, string prefix, Skeleton bones, int from, int until)
    {
        for (var i = from; i < until; i++)
            AddSkin(wardrobe, prefix + (i + 1), new(bones, SpecialStaff.All[i].Outfit, SpecialStaff.All[i].Person));
    }

    /// <summary>Until the game chooses, a body wears its first skin.</summary>
    static void AddSkin(Entity wardrobe, string name, Skin skin)
    {
        // Must be worked out before the new child is added, as it looks at the last existing one.
        // An empty wardrobe, or one ending in something other than a skin, such as the root bone,
        // makes this skin the visible one; later skins find a skin before them and start hidden.
        var first = wardrobe.Children is not [.., var last] || last.Get<Skin>() is null;
        var child = wardrobe.AddChild(name);
        child.SetActive(first);
        child.Add(skin);
    }

    static Mesh DescribeBox()
    {
        var box = new Shapes().Block(default, new(0.5f, 0.34f, 0.42f), Tone.Orange, 0.04f)
            .Block(new(0, 0.31f, 0), new(0.54f, 0.1f, 0.46f), Tone.Teal, 0.04f)
            .Tube([new(-0.1f, 0.4f, 0), new(-0.07f, 0.46f, 0), new(0.07f, 0.46f, 0), new(0.1f, 0.4f, 0)], 0.02f,
                Tone.White);
        foreach (var (i, side) in box.Around(4, 0, 0.12f).Index())
        {
            // The box is 0.5 wide and 0.42 deep, so the sides lie alternately 0.21 and 0.25 from
            // the middle. Each gets a covered dish made of a dome, a bar and a knob.
            side.At(0, 0, i % 2 == 0 ? 0.21f : 0.25f).Dome(default, new(0.11f, 0.11f, 0.015f), Tone.White, 10)
                .Box(new(0, -0.025f, 0), new(0.27f, 0.025f, 0.02f), Tone.White)
                .Sphere(new(0, 0.12f, 0), 0.02f, Tone.White, 5);
        }

        return box.ToMesh();
    }
}
