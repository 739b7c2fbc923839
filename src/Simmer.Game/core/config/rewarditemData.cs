namespace Simmer.Game.xls;

/// <summary>One prize of the wheel or the flying box.</summary>
public sealed class rewarditemData : Table<rewarditemData>
{
    /// <summary>Gold, diamonds or a buff kind.</summary>
    public int rewardType;

    /// <summary>Seconds of income, diamonds, or the buff's value.</summary>
    public int par;

    /// <summary>The multiplier for watching a video.</summary>
    public int parAd;

    /// <summary>Sprite under "ui/images/buff/".</summary>
    public string icon = "";

    /// <summary>Sprite under "ui/images/linggan/".</summary>
    public string icon2 = "";

    /// <summary>Text on the wheel's slot; 0 for none.</summary>
    public int ui1;

    /// <summary>With <see cref="ui3"/> and <see cref="ui4"/>, the lines of the result pop-up.</summary>
    public int ui2;
    public int ui3;
    public int ui4;

    /// <summary>Text of the take button.</summary>
    public int des1;

    /// <summary>Text of the video button.</summary>
    public int des2;

    /// <summary>Text shown while the buff's icon is pressed.</summary>
    public int qipao;
}
