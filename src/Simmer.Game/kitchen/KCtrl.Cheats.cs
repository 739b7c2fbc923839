namespace Simmer.Game;

// The cheat panel's commands, which cost nothing and stop at the ends of a ladder.
public sealed partial class KCtrl
{
    public void addFoodLvTest(int levels)
    {
        km.upfoodlv = Math.Clamp(km.upfoodlv + levels, 1, GameManager.total_upfood_id);
        GameManager.updateUpfoodData(isLvupTrigger: true);
        FinishJump(UIEvent.upfood_lvup);
    }

    public void addManLvTest(int levels)
    {
        km.upmanlv = Math.Clamp(km.upmanlv + levels, 1, GameManager.total_upman_id);
        GameManager.updateUpmanData(isLvupTrigger: true);
        FinishJump(UIEvent.upman_lvup);
    }

    public void addDeskLvTest(int levels)
    {
        km.updesklv = Math.Clamp(km.updesklv + levels, 1, GameManager.total_updesk_id);
        GameManager.updateUpdeskData(isLvupTrigger: true);
        FinishJump(UIEvent.updesk_lvup);
    }

    public void addStarTest(int stars) =>
        km.curr_star = Math.Clamp(km.curr_star + stars, 1, xls.starData.getItems().Count);

    // The scene follows a ladder one step at a time, so after a jump it is built anew. The desks are built anew
    // first: a jump can land in another stage, whose stations the present layout does not have.
    static void FinishJump(UIEvent levelEvent)
    {
        GameManager.UpdateBtnPrice(food: true, man: true, desk: true);
        if (levelEvent == UIEvent.updesk_lvup) Eee.Invoke(UIEvent.updesk_lvup_gaizao);
        Eee.Invoke(levelEvent);
        if (levelEvent == UIEvent.upman_lvup) Eee.Invoke(UIEvent.updesk_lvup_gaizao);
        Eee.Invoke(UIEvent.gold_changed);
    }
}
