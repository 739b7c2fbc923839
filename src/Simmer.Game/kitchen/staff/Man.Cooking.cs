namespace Simmer.Game;

public sealed partial class Man
{
    const float time_appear_qie = 1;
    const float time_qie3 = 0.5f;
    const float time_appear_shao = 1;
    const float time_shao1 = 0.2f;
    const float time_shao3 = 0.2f;
    const float time_happy = 2;
    const float time_happy_chuxian = 0.5f;
    const int Saucepan = 2;
    const int SoupPot = 3;

    static readonly Vector3 SpecialKnifeGrip = new(-0.131f, -0.179f, 0.007f);

    /// <summary>The dish being made.</summary>
    public xls.foodeatData foodeat = null!;

    /// <summary>The ingredients or the dish in hand.</summary>
    public Entity? go_food;

    /// <summary>The dish was cooked while gold was multiplied.</summary>
    public bool isHappy;

    // The stations' levels when the cook came to them, which are what the dish is priced by.
    xls.desklvData qie_desklvData = null!;
    xls.desklvData shao_desklvData = null!;

    Entity? go_knife;

    Desk Station => aimdesk!;

    /// <summary>Schedules a step of the work, sooner when the worker is hurrying.</summary>
    void after(float seconds, Action step) => CallLater(seconds / manspd, step);

    void startQie()
    {
        qie_desklvData = Station.desklvData;
        manani.startAppear();
        var dishId = isSpeCook ? xls.staffData.getItem(spe_id)!.food : GameManager.getRandomFoodId();
        foodeat = xls.foodeatData.getItem(dishId)!;
        Station.hideKnife();
        Station.loadFoodOri(foodeat.cailiao);
        Station.playDianAni();
        after(time_appear_qie, startQie2);
        after(foodeat.timeqie * 0.001f, cutComplete);
    }

    void startQie2()
    {
        var (grip, turn) = isSpeCook ? (SpecialKnifeGrip, Upright) : default;
        go_knife ??= KitchenArt.Load(KitchenArt.Knife, tr_knife, grip, turn);
        Station.playQieAni();
    }

    void cutComplete()
    {
        // A very quick dish is cut before the knife is in hand, where it would then stay.
        CancelCall(startQie2);
        inhand = FoodInHand.ori;
        KitchenArt.Drop(ref go_knife);
        Station.stopQieAni();
        Station.unloadFood();
        Station.loadFoodCut(foodeat.cailiaoCut);
        manani.endQie();
        after(time_qie3, showCutComplete);
    }

    void showCutComplete()
    {
        Station.showKnife();
        Station.unloadFood();
        go_food = KitchenArt.Load(KitchenArt.CutFood(foodeat.cailiao), tr_foodeat, euler: Upright);
        // The cut pieces are the ones that lie on the board, and in a hand they would float with nothing under them.
        if (go_food != null) KitchenArt.Load("updesk/dao/tray", go_food);
        Station.setDeskEmpty();
        findDesk(Desk.Stove);
    }

    void startShao()
    {
        shao_desklvData = Station.desklvData;
        manani.appearShao(foodeat.pot);
        KitchenArt.Drop(ref go_food);
        Station.loadPot(foodeat, foodeat.cailiao);
        Station.playDianAni();
        after(time_appear_shao, startShao1);
    }

    void startShao1()
    {
        manani.startShao1(foodeat.pot);
        after(time_shao1, startShao2);
    }

    void startShao2()
    {
        if (foodeat.pot == Desk.Pan) Station.go_pot?.PlaceUnder(tr_pan, euler: Upright);
        if (foodeat.pot == Saucepan)
            KitchenArt.Load("updesk/guo/slice_1", tr_slice, euler: isSpeCook ? Upright : default);
        if (foodeat.pot == SoupPot) KitchenArt.Load("updesk/guo/spoon_1", tr_spoon);
        after(foodeat.timeshao * 0.001f, startShao3);
    }

    void startShao3()
    {
        tr_spoon.DestroyChildren();
        tr_slice.DestroyChildren();
        Station.playDianStoped();
        manani.startShao3(foodeat.pot);
        isHappy = GameManager.doubleGold > 1;
        if (isHappy) Station.potBackDesk();
        else Station.unloadPot();
        after(time_shao3, isHappy ? showHappy : readySong);
    }

    void showHappy()
    {
        manani.showHappy();
        after(time_happy, readySong);
        after(time_happy - time_happy_chuxian, deskWanmei);
    }

    void deskWanmei() => aimdesk?.showWanMei();

    void readySong()
    {
        go_food = KitchenArt.Load($"foodeat/cook_{foodeat.res}", tr_foodeat, euler: Upright);
        if (isHappy && go_food != null) KitchenArt.Load("effects/prefab/wm_cai", go_food);
        Station.unloadPot();
        Station.setDeskEmpty();
        inhand = FoodInHand.pan;

        isOrderFood = isSpeCook && Waimai.S?.isNeedFood(spe_id, DishId) == true;
        if (isOrderFood) goToCourier();
        else findDesk(Desk.Counter);
    }
}
