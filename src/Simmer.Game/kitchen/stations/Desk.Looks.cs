/*
 * Loads, shows and drops the models and effects of a station. The method findParts has to run
 * before the others, since it finds the entities and the animator that they use. Filling a pot is
 * a chain of timed steps: loadPot lights the fire and puts up the pot, fallCutFood lets the cut
 * food fall, and loadFoodInPot swaps it for the food in the pot. The step still to come is held in
 * nextPotStep, so that unloadPot can cancel it.
 */
namespace Simmer.Game;

public sealed partial class Desk
{
    /// <summary>The pot whose food slides to and fro.</summary>
    public const int Pan = 1;

    const float Fade = 0.2f;
    const float SecondsUntilFoodFalls = 0.3f;
    const float FallSeconds = 1;
    const float SlideInPan = 0.05f;

    static readonly Vector3 TurnedRound = new(0, 180, 0);

    public Entity? go_food;
    public Entity? go_foodeat;
    public Entity? go_pot;

    Entity? go_gold;
    Entity? go_knife;
    Entity? go_qie_eff;
    Entity? go_inpotfood;
    Entity? go_fall;
    Entity? eff_upgrade;
    Entity? eff_wanmei;
    Entity tr_dian = null!;
    Entity tr_dianfirst = null!;
    Entity? tr_fall;
    Entity deskart = null!;
    Animator ani_dian = null!;

    /// <summary>The timer's next step in filling the pot, which must not outlive the pot.</summary>
    Action? nextPotStep;

    public void showKnife() => (go_knife ??= KitchenArt.Load(KitchenArt.Knife, tr_dian))?.SetActive(true);

    public void hideKnife() => go_knife?.SetActive(false);

    public void playDianAni() => ani_dian.CrossFade("flying", Fade);

    public void playDianStoped() => ani_dian.CrossFade("stoped", Fade);

    public void playDianChao() => ani_dian.CrossFade("chao", Fade);

    public void playQieAni()
    {
        ani_dian.CrossFade("dian_qie", Fade);
        loadQieEff();
    }

    public void stopQieAni()
    {
        playDianStoped();
        stopQieEff();
    }

    public void loadQieEff() =>
        (go_qie_eff ??= KitchenArt.Load("effects/prefab/qie_eff", tr_dianfirst))?.SetActive(true);

    public void stopQieEff() => go_qie_eff?.SetActive(false);

    public void loadFoodOri(int id) => go_food = KitchenArt.Load($"upfood/before/ori_{id}", tr_dian);

    public void loadFoodCut(int id)
    {
        // Food already held in go_food is kept whatever the id, so another kind appears only once
        // the field is empty.
        go_food ??= KitchenArt.Load(KitchenArt.CutFood(id), tr_dian);
        ani_dian.CrossFade("dian_shiwuchuxian", Fade);
    }

    public void unloadFood() => KitchenArt.Drop(ref go_food);

    public void loadPot(xls.foodeatData foodeat, int oriid)
    {
        showOrHideFire(true);
        go_pot ??= KitchenArt.Load($"updesk/guo/{KView.typeGuoNames[foodeat.pot]}", tr_dian, euler: TurnedRound);
        // The delegate given to the timer is also stored, because cancelling needs that same
        // instance.
        GameTimer.After(SecondsUntilFoodFalls, nextPotStep = () => fallCutFood(foodeat, oriid));
    }

    public void fallCutFood(xls.foodeatData foodeat, int oriid)
    {
        // A call while food is still falling is ignored. Where tr_fall was not found, as on a
        // board or counter, the chain ends here.
        if (go_fall != null || tr_fall == null) return;
        go_fall = KitchenArt.Load(KitchenArt.CutFood(oriid), tr_fall);
        tr_fall.Get<Animator>()?.CrossFade("flying", Fade);
        GameTimer.After(FallSeconds, nextPotStep = () => loadFoodInPot(foodeat));
    }

    public void loadFoodInPot(xls.foodeatData foodeat)
    {
        KitchenArt.Drop(ref go_fall);
        if (go_pot == null) return;
        go_inpotfood ??= KitchenArt.Load($"foodinpot/inpot_{foodeat.inpot}", go_pot);
        if (foodeat.pot == Pan) MyPingPong(SlideInPan, -SlideInPan);
    }

    public void potBackDesk() => go_pot?.PlaceUnder(tr_dian, euler: TurnedRound);

    public void unloadPot()
    {
        // The pending step goes first; if it ran after the drops, it would load food again for a
        // pot that is gone.
        if (nextPotStep != null) GameTimer.Cancel(nextPotStep);
        showOrHideFire(false);
        KitchenArt.Drop(ref go_fall);
        KitchenArt.Drop(ref go_inpotfood);
        KitchenArt.Drop(ref go_pot);
    }

    public void showOrHideFire(bool show)
    {
        // Other station types are left alone, so callers need not check the type before they ask
        // for fire.
        if (type == Stove) deskart.Find("desk/flame")?.SetActive(show);
    }

    public void showGoldEff() => KitchenArt.Play(ref go_gold, "jinbi", Entity, new(0, 0.5f, 0));

    public void showWanMei() => KitchenArt.Play(ref eff_wanmei, "wm_chuxian", tr_dian);

    public void showUpgradeEff() => KitchenArt.Play(ref eff_upgrade, "upgrade_wujian", Entity);

    void findParts()
    {
        tr_dianfirst = Entity.Child("dian");
        tr_dian = Entity.Child("dian/dian");
        deskart = Entity.Child("deskart");
        ani_dian = tr_dian.Require<Animator>();
        // Relies on type being set already, which init does before it calls this method.
        if (type == Stove) tr_fall = Entity.Child("dian/fall");
    }

    /// <summary>
    /// Each slide starts the next with its ends swapped: the first call heads for -0.05, the next
    /// for 0.05, half a second each. The from value is only handed on as the next target. The loop
    /// ends when go_inpotfood is null.
    /// </summary>
    void MyPingPong(float from, float to) =>
        go_inpotfood?.TweenLocalPosition(new(0, 0, to), 0.5f).Then(() => MyPingPong(to, from));
}
