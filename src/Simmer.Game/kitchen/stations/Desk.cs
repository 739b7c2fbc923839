namespace Simmer.Game;

/// <summary>A work station: a cutting board, a stove or a serving counter.</summary>
public sealed partial class Desk : Component
{
    public const int Board = 1;
    public const int Stove = 2;
    public const int Counter = 3;

    public int desklv;

    /// <summary>No cook has claimed this board or stove; no dish is on this counter.</summary>
    public bool isEmpty = true;

    /// <summary>A worker is on the way to this counter.</summary>
    public bool isLock;

    public int type;
    public int angle;
    public int posi;
    public int posj;
    public Cell standPos;
    public Cell waiterPos;
    public xls.desklvData desklvData = null!;

    // The dish on a counter, the parts of its value, and the special cook who made it.
    public xls.foodeatData? foodeat;
    public BigInteger threeDeskGold;
    public BigInteger foodEatGold;
    public BigInteger chefGold;
    public int spe_lv;
    public int spe_id;

    public void init(int i, int j, int type, int desklv, int angle)
    {
        (posi, posj, this.type, this.angle) = (i, j, type, angle);
        setLevel(desklv);
        isEmpty = true;
        standPos = Cells.Beside(new(i, j), angle, ahead: 1);
        waiterPos = Cells.Beside(new(i, j), angle, ahead: -1);
        findParts();
        if (type == Board) showKnife();
        Eee.send(KEvent.new_desk, this);
    }

    public void updateLv(int lv)
    {
        deskart.Find("desk")?.Destroy();
        setLevel(lv);
        var model = $"updesk/{KView.typeFolderNames[type]}/{KView.deskResNames[type]}{desklvData.res}";
        KitchenArt.Load(model, deskart)?.Name = "desk";
    }

    public void setDeskEmpty()
    {
        isEmpty = true;
        Eee.send(KEvent.desk_is_free, this);
    }

    public void setNotEmpty() => isEmpty = false;

    public void setLocked(bool locked) => isLock = locked;

    public void setThreeDeskGold(BigInteger qieGold, BigInteger shaoGold) =>
        threeDeskGold = qieGold + shaoGold + GameManager.getBigInt(desklvData.price, desklvData.unitP);

    /// <summary>Whatever a special cook makes sells for the price of the newest dish.</summary>
    public void setFoodEat(xls.foodeatData foodeat, int speId)
    {
        this.foodeat = foodeat;
        var priced = speId > 0 ? xls.foodeatData.getItem(GameManager.upfoodData.unlock)! : foodeat;
        foodEatGold = GameManager.getBigInt(priced.price, priced.unitP);
    }

    public void setChefGold(BigInteger chefGold, int spe_id, int spe_lv) =>
        (this.chefGold, this.spe_id, this.spe_lv) = (chefGold, spe_id, spe_lv);

    public void putdownFoodeat(Entity? food)
    {
        go_foodeat = food;
        food?.PlaceUnder(tr_dian, euler: TurnedRound);
        ani_dian.CrossFade("dian_shiwuchuxian", 0.1f);
        isEmpty = false;
        Eee.send(KEvent.foodeat_on_desk, this);
    }

    public void clean()
    {
        unloadPot();
        Entity.Destroy();
    }

    void setLevel(int lv)
    {
        desklv = lv;
        desklvData = xls.desklvData.getItem(Levels.RowId(type, lv))!;
    }
}
