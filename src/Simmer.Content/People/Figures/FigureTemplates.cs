/*
 * Hands the catalog two callbacks that build the worker and the courier. Both go through Figure,
 * which makes the agent, the sparks, the head and its bubbles; Worker then adds elbow room and
 * effects. Whatever AddHidden attaches starts inactive, as does the head itself.
 */
namespace Simmer.Content;

/// <summary>What a worker and the courier are before the roster gives them a body.</summary>
static class FigureTemplates
{
    const float HeadHeight = 1.6f;
    const float CourierSpeed = 2.4f;

    static readonly string[] WorkerEffects = ["run_smoke_01", "zzz", "liuhan", "yanwu_renwu"];

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate("prefabs/man/man", () => Worker(catalog));
        catalog.AddTemplate("prefabs/man/waimai", () => Figure("waimai", new PathAgent { MaxSpeed = CourierSpeed }));
    }

    static Entity Worker(ResourceCatalog catalog)
    {
        var worker = Figure("man", new PathAgent());
        worker.Add(new Elbowroom());
        // The lookup runs when a worker is built, not in Register, so the effects may enter the
        // catalog later. Each child takes the bare effect name, without the folder.
        foreach (var effect in WorkerEffects)
            AddHidden(worker, catalog.Find<Template>($"{ModelCatalog.Folder}effects/prefab/{effect}")!).Name = effect;
        return worker;
    }

    static Entity Figure(string name, PathAgent agent)
    {
        var figure = new Entity(name);
        figure.Add(agent);

        var sparks = AddHidden(figure, HeadBubbles.Sparks);
        sparks.LocalPosition = new(0, HeadHeight + 0.7f, 0);

        var head = figure.AddChild("head");
        head.LocalPosition = new(0, HeadHeight, 0);
        head.SetActive(false);
        // Slot 0 stays empty, so All[0] lands at index 1, All[1] at 2 and so on.
        head.Add(new ManHead
        {
            go_heads = [null, .. HeadBubbles.All.Select(bubble => AddHidden(head, bubble))],
            linggan_eff = sparks,
        });
        return figure;
    }

    static Entity AddHidden(Entity parent, Template template)
    {
        var child = parent.AddChild(template.Build());
        child.SetActive(false);
        return child;
    }
}
