/*
 * Runs two guides that each lead from the map button to a branch item's buy button. The start
 * methods look at the save and hand a step to Begin; both steps of a guide share a topic, so the
 * second takes the first one's place. Either guide is marked over as soon as its item step is
 * first shown, not when the player acts on it.
 */
namespace Simmer.Game;

// The branch map: once when it opens, and again when there is gold for a second branch.
public sealed partial class GuildManager
{
    public const int GuidedBranch = 2;

    const int MoneyGuideRunning = 0;

    public bool IsGuideOver_Branch() => IsGuideOver_Type(GuideKey.Branch);

    public bool IsGuideOver_BranchMoney() => IsGuideOver_Type(GuideKey.BranchMoney);

    /// <summary>
    /// A missing key reads as Over here, so the guide counts as running only once its map-button
    /// step was seen and saved 0.
    /// </summary>
    public bool isMoneyBranchGuide() => Save.Data.GetInt(GuideKey.BranchMoney, GuideKey.Over) == MoneyGuideRunning;

    public void StartGuide_Branch1(object? data) => StartGuide_Branch(data);

    public bool StartGuide_Branch(object? data)
    {
        if (IsGuideOver_Branch()) return false;
        Begin(Framed(GuideTopic.Branch, UIMainView.S.btn_map) with { Delay = 0.3f });
        return true;
    }

    public void StartGuide_BranchItem(branchLittleItem item)
    {
        if (IsGuideOver_Branch()) return;
        Begin(AtBranch(GuideTopic.Branch, item, TextId.GuideBranch) with
        {
            OnFirstShown = () => EndGuide_Branch(hideenter: true, endShow: false),
        });
    }

    /// <summary>The map's buttons serve both guides, so this ends the step of either.</summary>
    public void EndGuide_Branch(bool hideenter, bool endShow)
    {
        // The flags work apart: hideenter saves the end, endShow removes the step. The item step's
        // first showing passes true and false, so it stays up though already saved as over.
        if (hideenter) MarkOver(GuideKey.Branch, GuideType.branch);
        if (!endShow) return;
        End(GuideTopic.Branch);
        End(GuideTopic.BranchMoney);
    }

    public void StartGuide_BranchMoney1(object? data) => StartGuide_BranchMoney(data);

    public bool StartGuide_BranchMoney(object? data)
    {
        if (IsGuideOver_BranchMoney()) return false;
        // With a shopCnt of 1 the step stands; at 2 While fails and the step is dropped.
        Begin(new GuideStep
        {
            Topic = GuideTopic.BranchMoney,
            Target = GuideTarget.Of(UIMainView.S.btn_map),
            While = () => GameManager.km.shopCnt < GuidedBranch,
            Delay = 0.3f,
            Hand = new(130, 0, 270),
            OnFirstShown = () => Save.Data.Set(GuideKey.BranchMoney, MoneyGuideRunning),
        });
        return true;
    }

    public bool StartGuide_BranchMoneyItem(branchLittleItem item)
    {
        if (!isMoneyBranchGuide()) return false;
        Begin(AtBranch(GuideTopic.BranchMoney, item, TextId.GuideBranchAffordable) with
        {
            OnFirstShown = () => EndGuide_BranchMoney(hideenter: true, endShow: false),
        });
        return true;
    }

    public void EndGuide_BranchMoney(bool hideenter, bool endShow)
    {
        if (hideenter) MarkOver(GuideKey.BranchMoney, GuideType.branchmoney);
        if (endShow) End(GuideTopic.BranchMoney);
    }

    /// <summary>
    /// Window centres the frame on the buy button, from -100 to 100 across and -150 to 150 in
    /// height.
    /// </summary>
    static GuideStep AtBranch(GuideTopic topic, branchLittleItem item, int text) => new()
    {
        Topic = topic,
        Target = GuideTarget.Of(item.btnBuy),
        Delay = 1,
        Frame = GuideStep.Window(200, 300),
        Text = text,
        CharacterY = -240,
        Hand = new(-50, -120, -220, Mirrored: true),
    };
}
