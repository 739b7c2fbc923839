namespace Simmer.Game.xls;

/// <summary>One dish.</summary>
public sealed class foodeatData : Table<foodeatData>
{
    public int type;
    public int name;
    public int des;

    /// <summary>Model and icon number of the finished dish.</summary>
    public int res;

    /// <summary>Model number of the raw ingredient.</summary>
    public int cailiao;

    /// <summary>Model number of the cut ingredient.</summary>
    public int cailiaoCut;

    /// <summary>The cookware; 1 is the pan that is tossed.</summary>
    public int pot;

    /// <summary>Model number of the food in the pot.</summary>
    public int inpot;

    /// <summary>Cutting time in milliseconds.</summary>
    public int timeqie;

    /// <summary>Cooking time in milliseconds.</summary>
    public int timeshao;

    /// <summary>Restaurant experience for one sale.</summary>
    public int exp;

    /// <summary>The dish's own share of its value, with <see cref="unitP"/> zeros.</summary>
    public float price;
    public int unitP;
}
