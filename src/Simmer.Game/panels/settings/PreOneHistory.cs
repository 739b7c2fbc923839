/*
 * Fills one history row from its record; init finds the texts and the star picture by name under
 * "body", so those names must match the row's template.
 */
namespace Simmer.Game;

/// <summary>One row of the history.</summary>
public sealed class PreOneHistory : Component
{
    public OneHistory data { get; private set; } = null!;

    public void init(OneHistory record)
    {
        data = record;
        var body = Entity.Child("body");
        body.Child<Text>("txt_stars").Value = data.curr_star + " Stars";
        // The rating texts have consecutive ids: a rating of 2 reads HistoryFirstRating + 2.
        body.Child<Text>("txt_good").Value = LangManager.getStringById(TextId.HistoryFirstRating + data.pingjia);
        body.Child<Text>("txt_index").Value = LangManager.getStringById(TextId.HistoryIndex, data.index + 1);
        GameManager.showStar(body.Child<Image>("img_star"), data.curr_star);
    }
}
