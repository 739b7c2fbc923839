/*
 * Sets up a row in init, which PopFoodBook calls right after adding the component; until then the
 * fields are null. Subclasses fill in the texts through showInfo, and the base sets the picture.
 */
namespace Simmer.Game;

/// <summary>A row of the dish book, which finds its widgets by name.</summary>
public class PreFoodInfoBase : Component
{
    public Text txt_name = null!;
    public Text txt_info = null!;
    public Text txt_heart = null!;
    public Text txt_label = null!;
    public Image img_icon = null!;
    public xls.foodeatData data = null!;

    protected string NameWithPrice => LangManager.getStringById(data.name)
        + $"<color=#D96838> ({data.price}{StringUtil.getUnitString(data.unitP)})</color>";

    public void init(xls.foodeatData dish)
    {
        data = dish;
        txt_name = Entity.Child<Text>("txt_name");
        txt_info = Entity.Child<Text>("txt_info");
        txt_heart = Entity.Child<Text>("txt_star");
        txt_label = Entity.Child<Text>("txt_label");
        img_icon = Entity.Child<Image>("img_icon");
        // Comes after the lookups, because the overrides read data and write to the texts found
        // above.
        showInfo();
        img_icon.Sprite = AtlasManager.getSpriteInAtlas(KAtlas.foodIcons, $"cook_{dish.res}");
    }

    protected virtual void showInfo() { }
}
