namespace Simmer.Game;

/// <summary>One running buff: counts its seconds down, and says what it does while it is pressed.</summary>
public sealed class BuffIcon : Component
{
    public const string Folder = "ui/images/buff/";

    const float HintLetterWidth = 22;
    const float HintMargin = 28;
    const float HintHeight = 56;

    public required Text txt;
    public required Image icon;
    public required Button button;
    public required Text txt_tips;
    public required Widget tr_tips;

    xls.rewarditemData data = null!;

    /// <summary>The seconds left.</summary>
    public int time { get; private set; }

    public void init(xls.rewarditemData data, int beishu, int so_time)
    {
        this.data = data;
        time = so_time != 0 ? so_time : beishu * data.par;
        icon.Sprite = AssetManager.LoadSpriteInRoot(Folder + data.icon);
        txt.Value = Clock(time);
        tr_tips.SetActive(false);
    }

    public void startTiming()
    {
        CallEvery(1, 1, loseTime);
        SetTime(time);
    }

    public void addTime(int seconds) => SetTime(time + seconds);

    protected override void OnCreated()
    {
        button.Pressed += ShowHint;
        button.Released += HideHint;
    }

    void loseTime()
    {
        if (time > 0)
        {
            SetTime(time - 1);
            return;
        }
        loseBuff();
        BuffManager.S!.delBuffIcon(this);
    }

    void loseBuff() => BuffEffects.End(data);

    /// <summary>Saved at once, so that a buff won or extended just before the game stops is not lost.</summary>
    void SetTime(int seconds)
    {
        time = seconds;
        txt.Value = Clock(time);
        Save.Data.Set(BuffManager.SaveKey(data.rewardType), time);
    }

    // Prizes add up, and past an hour minutes alone would read 1:05:00 as 05:00 and jump back to 59:59 at 00:00.
    static string Clock(int seconds) => TimeUtil.formateTime(seconds, showHours: seconds >= 3600);

    void ShowHint()
    {
        Log.Info("按下" + Entity.Name);
        tr_tips.SetActive(true);
        if (txt_tips.Value != "") return;
        txt_tips.Value = LangManager.getStringById(data.qipao);
        tr_tips.Size = new(txt_tips.Value.Length * HintLetterWidth + HintMargin, HintHeight);
    }

    void HideHint()
    {
        Log.Info("抬起" + Entity.Name);
        tr_tips.SetActive(false);
    }
}
