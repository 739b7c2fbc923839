namespace Simmer.Game;

/// <summary>What a step teaches. The feature guides share their numbers with <see cref="GuideType"/>.</summary>
public enum GuideTopic
{
    FirstSteps = -1,
    Star = -2,
    RestaurantLevel = -3,
    CashOut = -4,

    Bulb = GuideType.lingan,
    Diamond = GuideType.money,
    GiftCook = GuideType.staff,
    Staff = GuideType.staffIcon,
    Order = GuideType.order,
    Mission = GuideType.mission,
    Branch = GuideType.branch,
    BranchMoney = GuideType.branchmoney,
}
