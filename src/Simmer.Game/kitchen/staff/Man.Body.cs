/*
 * Finds the worker's hand, props and effects on its model, and picks walking and standing clips by
 * what is in hand. findParts runs from init and must come before any walk or pose, since the other
 * methods use the parts it finds. A waiter in a queue also cycles through idle poses: specal_stand
 * and stopSpecialStand keep scheduling each other until startWork calls cancelIdling.
 */
namespace Simmer.Game;

public sealed partial class Man
{
    const string HandBone = "body/Dummy001/Bone001/Bone002/Bone003/Dummy002/Bone008";
    const string SpecialHandBone = "body/Circle001/Bone001/Bone002/Bone003/Circle002/Bone006";
    const string Phone = "body/Dummy001/Bone001/Bone002/Bone003/Dummy003/Bone006/Dummy004/phone";
    const string SpecialPhone = "body/Circle002/Bone001/Bone002/Bone003/Circle002/Bone008/Bone009/phone";

    /// <summary>The turn that makes a thing stand upright in a hand.</summary>
    static readonly Vector3 Upright = new(90, 0, 0);

    Entity tr_foodeat = null!;
    Entity tr_spoon = null!;
    Entity tr_slice = null!;
    Entity tr_pan = null!;
    Entity tr_knife = null!;
    Entity? tr_phone;
    Entity? eff_upgrade;
    Entity liuhan = null!;
    Entity runsmoke = null!;
    Entity zzz = null!;

    /// <summary>How a bored waiter stands just now.</summary>
    ManActState idlePose = ManActState.stand;

    public void showUpgradeEff()
    {
        KitchenArt.Play(ref eff_upgrade, "upgrade_renwu", Entity);
        IDebug.Log("+++++++++++++++++++++++++showUpgradeEff");
        // A bulb or a diamond already over the head stays, and then no level-up bubble appears.
        manHead.showHeadByState(HeadState.lvup);
    }

    protected override void startRun()
    {
        runsmoke.SetActive(manspd > 1);
        // The clip goes by inhand, so that must be set before resetTargetPos, which calls this.
        if (inhand == FoodInHand.ori) manani.startRunDuan();
        else if (inhand == FoodInHand.pan) manani.startRunDuanPan();
        else manani.startRun();
    }

    void findParts(bool isSpecial)
    {
        var hand = Entity.Child(isSpecial ? SpecialHandBone : HandBone);
        tr_foodeat = hand.Child("foodeat");
        (runsmoke, zzz, liuhan) = (Entity.Child("run_smoke_01"), Entity.Child("zzz"), Entity.Child("liuhan"));
        // Only cooks get the four tool mounts, and only waiters look for a phone.
        if (isCook)
        {
            (tr_pan, tr_slice) = (hand.Child("pan"), hand.Child("slice"));
            (tr_spoon, tr_knife) = (hand.Child("spoon"), hand.Child("knife"));
        }
        else
        {
            tr_phone = Entity.Find(isSpecial ? SpecialPhone : Phone);
            tr_phone?.SetActive(false);
        }
    }

    void standInQueue()
    {
        if (inhand == FoodInHand.ori) manani.startStandDuan();
        else if (inhand == FoodInHand.pan) manani.startStandDuanPan();
        else manani.setState(idlePose);

        // Moving up in the queue leaves the idling going, and must not start it a second time.
        if (!isCook && !IsCallPending(specal_stand) && !IsCallPending(stopSpecialStand)) startSpecialStand();
    }

    void startSpecialStand() => CallLater(SecondsUntilIdlePose, specal_stand);

    void specal_stand()
    {
        // The first pose brings out the phone, the second zzz. Four seconds here and two to three
        // standing make a round of six to seven.
        showIdlePose(Rng.Range(0, 100) < 50 ? ManActState.specail_stand1 : ManActState.specail_stand2);
        CallLater(IdlePoseSeconds, stopSpecialStand);
    }

    void stopSpecialStand()
    {
        showIdlePose(ManActState.stand);
        startSpecialStand();
    }

    void cancelIdling()
    {
        // Cooks never start the cycle, and forcing stand on one who queues with cut food would
        // replace its carrying pose.
        if (isCook) return;
        CancelCall(specal_stand);
        CancelCall(stopSpecialStand);
        showIdlePose(ManActState.stand);
    }

    void showIdlePose(ManActState pose)
    {
        // Kept even while walking, so that standInQueue can show the pose on arrival; the props
        // change at once.
        idlePose = pose;
        tr_phone?.SetActive(pose == ManActState.specail_stand1);
        zzz.SetActive(pose == ManActState.specail_stand2);
        if (!isMoving) manani.setState(pose);
    }
}
