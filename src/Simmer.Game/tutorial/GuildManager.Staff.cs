/*
 * Teaches hiring in three steps: the gift cook who applies, the staff button, and the box that
 * puts a cook on duty. The first has its own topic and save key, and must be over before the staff
 * button is shown. The other two share the Staff topic and queue entry, which is over only when
 * the last of them has shown. For players already past the level, the queue calls GrantGiftCook
 * and SkipStaffGuide instead.
 */
namespace Simmer.Game;

// The gift cook, the staff button, and putting her on duty.
public sealed partial class GuildManager
{
    public bool isGuideOver_SendStaff() => IsGuideOver_Type(GuideKey.GiftCook);

    /// <summary>
    /// Reads the same key as IsGuideOver_StaffBattle, so the staff button can be pointed out again
    /// until the on-duty step has shown.
    /// </summary>
    public bool IsGuideOver_FirstStaffIcon() => IsGuideOver_Type(GuideKey.Staff);

    public bool IsGuideOver_StaffBattle() => IsGuideOver_Type(GuideKey.Staff);

    public bool isGuideSpeStaff(int staffId) => staffId == KView.GuideStaffId;

    public bool isUnlockStaffGuide() => GameManager.getTwolv() >= Global.StaffUnlockLevel;

    public void StartGuide_preCall(object? data)
    {
        GameManager.kv.ShowGuideStaffMan();
        StartGuide_SendStaff(data);
    }

    public void StartGuide_SendStaff(object? data)
    {
        var applicant = GameManager.kv.kMan.allSpeStaff.Find(man => isGuideSpeStaff(man.manHead.spe_id));
        // No step is begun without the applicant, so ResumeGuides can try again a second later.
        if (applicant is null) return;
        Begin(AtWorker(GuideTopic.GiftCook, applicant, HeadState.yinpin, TextId.GuideApplicant) with
        {
            CharacterY = 400,
            TextDelay = 1,
            HandDelay = 1,
        });
    }

    /// <summary>
    /// The flags are independent: recording alone leaves the step on screen, and ending alone
    /// leaves the guide due, so it can start again.
    /// </summary>
    public void EndGuide_SendStaff(bool saveRecord, bool endshow)
    {
        if (saveRecord) MarkOver(GuideKey.GiftCook, GuideType.staff);
        if (endshow) End(GuideTopic.GiftCook);
    }

    public void StartGuide_FirstEnterStaff(object? data)
    {
        // The data must be the guide cook's id; null or another id begins nothing.
        if (data is not KView.GuideStaffId || IsGuideOver_FirstStaffIcon() || !isGuideOver_SendStaff()) return;
        Begin(new GuideStep
        {
            Topic = GuideTopic.Staff,
            Target = GuideTarget.Of(UIMainView.S.staffBtn),
            Frame = GuideStep.Window(150, 150),
            Text = TextId.GuideStaffButton,
            CharacterY = 250,
            Hand = new(30, -50, 220),
            OnFirstShown = () => EndGuide_FirstEnterStaff(endShow: false),
        });
    }

    public void EndGuide_FirstEnterStaff(bool endShow)
    {
        Save.Data.Set(GuideKey.StaffButton, GuideKey.Over);
        if (endShow) End(GuideTopic.Staff);
    }

    public void StartGuide_StaffBattle(Entity content)
    {
        // A cook whom an order asks for heads the list even before he is hired, and has no box to tick.
        var row = content.GetAll<StaffItem>().FirstOrDefault(item => item.btnSel.Entity.IsActiveSelf);
        if (IsGuideOver_StaffBattle() || row is null) return;
        // Shares its topic with the staff button step, so Begin drops that one if it is still
        // there.
        Begin(new GuideStep
        {
            Topic = GuideTopic.Staff,
            Target = GuideTarget.Of(row.btnSel),
            Delay = 0.3f,
            StopsWorkers = true,
            Frame = GuideStep.Window(140, 140, x: -48),
            Text = TextId.GuidePutOnDuty,
            CharacterY = -160,
            Hand = new(-70, -100, -220, Mirrored: true),
            OnFirstShown = () => EndGuide_StaffBattle(endShow: false),
        });
    }

    public void EndGuide_StaffBattle(bool endShow)
    {
        Save.Data.Set(GuideKey.PutOnDuty, GuideKey.Over);
        MarkOver(GuideKey.Staff, GuideType.staffIcon);
        if (endShow) End(GuideTopic.Staff);
    }

    /// <summary>
    /// Spares an old player the guide but not its reward: the cook is unlocked and handed over at
    /// once.
    /// </summary>
    void GrantGiftCook()
    {
        EndGuide_SendStaff(saveRecord: true, endshow: false);
        GameManager.kc.addUnlockStaffs(KView.GuideStaffId);
        GameManager.kc.firstGetStaff(KView.GuideStaffId);
    }

    void SkipStaffGuide()
    {
        EndGuide_FirstEnterStaff(endShow: false);
        EndGuide_StaffBattle(endShow: false);
    }
}
