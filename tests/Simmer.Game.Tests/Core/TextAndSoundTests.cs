/*
 * Checks the text lookup, the error log for missing assets, and the sounds. Texts and errors are
 * read straight from the managers once a game is running, with ErrorsOf collecting what is logged
 * during an action. Sounds are checked either through a recording audio output or by asking the
 * sources whether they play.
 */
namespace Simmer.Game.Tests;

public class TextAndSoundTests
{
    [Theory]
    [InlineData(Language.SimplifiedChinese, "简 7")]
    [InlineData(Language.English, "en 7")]
    [InlineData(Language.TraditionalChinese, "繁 7")]
    [InlineData(Language.Korean, "한 7")]
    public void Texts_come_from_the_builds_column_and_a_missing_one_is_empty(Language language, string expected)
    {
        using var game = new Play(new() { Language = language });
        game.Step();
        // The step above has to come first so that the table is loaded. The row is then
        // overwritten in place with a different text per column, so the result shows which column
        // was read, and 7 fills the {0}.
        var row = xls.langData.getItem(TextId.Loading)!;
        (row.cn, row.en, row.tw, row.Kor) = ("简 {0}", "en {0}", "繁 {0}", "한 {0}");

        Assert.Equal(expected, LangManager.getStringById(TextId.Loading, 7));
        var errors = game.ErrorsOf(() => Assert.Equal("", LangManager.getStringById(-1, 7)));
        Assert.StartsWith("getStringById id 不存在:-1", Assert.Single(errors));
    }

    [Fact]
    public void Once_logging_is_off_only_a_missing_model_is_still_reported()
    {
        using var game = Play.From(Saves.Fresh);

        var errors = game.ErrorsOf(() =>
        {
            // Both loads return null, but the single error expected below belongs to the second.
            Assert.Null(AssetManager.LoadSpriteInRoot("nowhere"));
            Assert.Null(AssetManager.LoadAsset("nothing"));
        });

        Assert.StartsWith("LoadAsset url 不存在:nothing", Assert.Single(errors));
    }

    [Fact]
    public void A_click_starts_over_and_a_reward_on_another_comes_a_moment_later()
    {
        var speakers = new Speakers();
        using var game = Play.Start(new() { Save = Saves.Fresh, World = world => world with { Audio = speakers } });
        var (click, reward) = (AudioManager.S.btnAudioS!, AudioManager.S.rewardAS!);
        // Drops whatever start-up played, so the list holds only the four calls below.
        speakers.Heard.Clear();

        AudioManager.S.PlayBtnSound();
        AudioManager.S.PlayBtnSound();
        AudioManager.S.PlayReward();
        AudioManager.S.PlayReward();

        Assert.Equal(
            [("stop", click, 0), ("play", click, 0), ("stop", click, 0), ("play", click, 0), ("play", reward, 0),
                ("play", reward, 0.02f)],
            speakers.Heard);
    }

    [Fact]
    public void The_music_outlives_the_loading_screen_and_obeys_the_sound_switch()
    {
        using var game = Play.From(Saves.Fresh);
        Assert.True(AudioManager.S.bgmAudioS!.IsPlaying);

        // Storing 1 switches the sound off, and the event is what makes the running music notice.
        // After the restart the stored value alone must keep every source silent, even on a click.
        Save.Prefs.Set("sndSwt", 1);
        Eee.Invoke(UIEvent.BGMChange);
        Assert.False(AudioManager.S.bgmAudioS.IsPlaying);

        game.Restart();
        Eee.Invoke(UIEvent.btnClick);
        Assert.DoesNotContain(Scene.FindAll<AudioSource>(), source => source.IsPlaying);
    }

    /// <summary>
    /// Records each call in order instead of making sound. A stop is noted with delay 0, and
    /// pausing is ignored so that it cannot disturb the expected sequence.
    /// </summary>
    sealed class Speakers : IAudioOutput
    {
        public List<(string, AudioSource, float)> Heard { get; } = [];

        public void Play(AudioSource source, float delay) => Heard.Add(("play", source, delay));

        public void Stop(AudioSource source) => Heard.Add(("stop", source, 0));

        public void SetPaused(bool paused) { }
    }
}
