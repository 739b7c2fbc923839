/*
 * Checks the words of refusals without starting the game. The first test runs a table of text ids
 * through Refusal.Of and Refusal.Words in the languages, and the second checks that a refusal in
 * Korean also carries its English words.
 */
using Simmer.Game;

namespace Simmer.Desktop.Tests;

/// <summary>
/// The tests compare only how a text begins, so its later wording may change freely.
/// </summary>
public sealed class RefusalTests
{
    const string Folder = "/home/player/.local/share/Simmer";

    [Fact]
    public void Each_refusal_says_in_each_language_what_is_wrong_and_names_what_to_mend()
    {
        (int Text, string English, string Korean, bool FillsIn)[] refusals =
        [
            (TextId.DataFolderUnwritable, "The game cannot write to its data folder", "데이터 폴더에 쓸 수 없어서", true),
            (TextId.DataFolderInUse, "The game is already running with this data folder", "이 데이터 폴더로 게임이", true),
            (TextId.NoOpenGl, "This computer's graphics cannot show the game", "이 컴퓨터의 그래픽", false),
            (TextId.NoDisplay, "The game found no screen", "게임 창을 띄울 화면", false),
            (TextId.ServerWontStart, "The game could not get ready", "게임을 준비하지 못해서", true),
        ];

        Assert.All(refusals, refusal =>
        {
            // The languages come from the enum, so a new one is checked here without a change to
            // the table.
            var words = Enum.GetValues<Language>().Select(language => Refusal.Of(refusal.Text, language, "", Folder))
                .Select(each => each.Message).ToList();

            // Two languages with the same message, such as one left untranslated, would make the
            // distinct count smaller.
            Assert.Equal(words.Count, words.Distinct().Count());
            // The folder must appear where FillsIn is true and must be missing where it is false.
            Assert.All(words, each => Assert.Equal(refusal.FillsIn, each.Contains(Folder)));
            Assert.DoesNotContain(words, each => each.Contains('{'));
            Assert.StartsWith(refusal.English, Refusal.Words(refusal.Text, Language.English, ""));
            Assert.StartsWith(refusal.Korean, Refusal.Words(refusal.Text, Language.Korean, ""));
        });
    }

    [Fact]
    public void A_refusal_keeps_its_English_words_for_fonts_that_cannot_draw_the_players()
    {
        var refusal = Refusal.Of(TextId.DataFolderUnwritable, Language.Korean, "Read-only file system", Folder);

        Assert.StartsWith("데이터 폴더에", refusal.Message);
        Assert.StartsWith("The game cannot write to its data folder", refusal.InEnglish);
        Assert.Contains(Folder, refusal.InEnglish);
    }
}
