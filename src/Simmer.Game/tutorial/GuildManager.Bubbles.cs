namespace Simmer.Game;

// The first bulb and the first diamond over a cook's head.
public sealed partial class GuildManager
{
    public bool isGuideOver_LingGan() => Save.Data.Has(GuideKey.Bulb);

    public bool isGuideOver_Diamond() => Save.Data.Has(GuideKey.Diamond);

    public void startGuildLingGan(Man worker)
    {
        var step = AtWorker(GuideTopic.Bulb, worker, HeadState.linggan, TextId.GuideInspiration);
        // The step may wait behind another guide or a pop-up while the bubble's time runs, so when it shows, the
        // bubble is given its whole time again.
        step.OnFirstShown = worker.manHead.AddLingGanGuide;
        step.OnFirstShown += EndGuide_LingGane;
        step.OnFirstShown += () => Count(Stat.InspirationGuideStarted);
        Begin(step);
    }

    public void EndGuide_LingGane() => MarkOver(GuideKey.Bulb, GuideType.lingan);

    public void finishGuildLingGan()
    {
        if (Shown?.Topic != GuideTopic.Bulb || Save.Data.Has(GuideKey.BulbPicked)) return;
        Save.Data.Set(GuideKey.BulbPicked, 1);
        Finish(GuideTopic.Bulb, Stat.InspirationGuideFinished);
    }

    public void startGuildDiamond(Man worker)
    {
        var step = AtWorker(GuideTopic.Diamond, worker, HeadState.diamond, TextId.GuideDiamond);
        step.OnFirstShown = worker.manHead.AddDiamondGuide;
        step.OnFirstShown += () => Count(Stat.DiamondGuideStarted);
        step.OnFirstShown += EndGuide_Diamond;
        Begin(step);
    }

    public void EndGuide_Diamond() => MarkOver(GuideKey.Diamond, GuideType.money);

    public void finishGuildDiamond() => Finish(GuideTopic.Diamond, Stat.DiamondGuideFinished);

    /// <summary>The frame goes round the worker, so that the masks leave his bubble in the light.</summary>
    static GuideStep AtWorker(GuideTopic topic, Man worker, HeadState bubble, int text) => new()
    {
        Topic = topic,
        Target = GuideTarget.Of(worker),
        While = () => worker.manHead.currState == bubble,
        StopsWorkers = true,
        Frame = GuideStep.Window(200, 300, y: 50),
        Text = text,
        CharacterY = -350,
        Hand = new(30, 0, 220),
    };
}
