namespace Simmer.Game;

/// <summary>One past restaurant, as the saved history lists it.</summary>
public sealed class OneHistory
{
    public int index;
    public int curr_star;
    public int dachu_num;

    /// <summary>The dishes sold.</summary>
    public int curr_food_num;
    public int upfood_lv;
    public int upman_lv;
    public int updesk_lv;

    /// <summary>The rating, counted from 0.</summary>
    public int pingjia;
}
