/*
 * Keeps one component alive across scenes, reached through S, with a separate source for each
 * sound, made from a template unless one is already assigned. Clicks and BGMChange arrive through
 * Eee, subscribed in OnCreated and released in OnDestroyed; the other sounds are started by direct
 * calls. Every start checks the sound preference first, and a sound whose template is missing
 * stays null and is skipped.
 */
namespace Simmer.Game;

/// <summary>Plays the music and the five interface sounds, while the player's sound switch allows it.</summary>
public sealed class AudioManager : Component
{
    /// <summary>The preference that the settings write: 0 or missing is on.</summary>
    public const string SoundSwitchKey = "sndSwt";

    const float RewardEchoSeconds = 0.02f;

    public AudioSource? btnAudioS;
    public AudioSource? bgmAudioS;
    public AudioSource? rewardAS;
    public AudioSource? deliveryAS;
    public AudioSource? uicloseAS;
    public AudioSource? uiOpenAS;

    public static AudioManager S { get; private set; } = null!;

    public static bool IsSoundOn => Save.Prefs.GetInt(SoundSwitchKey) == 0;

    protected override void OnCreated()
    {
        Scene.KeepAcrossScenes(Entity);
        S = this;
        btnAudioS ??= CreateSource("btnclick");
        uiOpenAS ??= CreateSource("UIopen");
        uicloseAS ??= CreateSource("UIclose");
        rewardAS ??= CreateSource("reward");
        deliveryAS ??= CreateSource("SuccessfulDelivery");
        PlayMusic();
        Eee.on(UIEvent.btnClick, PlayBtnSound);
        Eee.on(UIEvent.BGMChange, BgmChange);
    }

    protected override void OnDestroyed()
    {
        Eee.off(UIEvent.btnClick, PlayBtnSound);
        Eee.off(UIEvent.BGMChange, BgmChange);
    }

    public void PlayBtnSound(EventData e = default) => Restart(btnAudioS);

    public void PlayPanelOpen(EventData e = default) => Restart(uiOpenAS);

    public void PlayPanelClose(EventData e = default) => Restart(uicloseAS);

    public void PlaySucc() => Restart(deliveryAS);

    public void PlayReward()
    {
        // Unlike Restart, this does not stop a reward sound that is still playing; it passes 0.02
        // to Play in that case and 0 otherwise.
        if (IsSoundOn) rewardAS?.Play(rewardAS.IsPlaying ? RewardEchoSeconds : 0);
    }

    public void PlayMusic()
    {
        bgmAudioS ??= CreateSource("BGM");
        Restart(bgmAudioS);
    }

    public void StopMusic() => bgmAudioS?.Stop();

    public void BgmChange(EventData e)
    {
        // The switch is read from the preference and not from the event, so the new value must be
        // stored before BGMChange is raised.
        if (IsSoundOn) PlayMusic();
        else StopMusic();
    }

    static void Restart(AudioSource? source)
    {
        if (!IsSoundOn) return;
        source?.Stop();
        source?.Play();
    }

    AudioSource? CreateSource(string name) =>
        Resources.Find<Template>("prefabs/sounds/" + name)?.Instantiate(Entity).Get<AudioSource>();
}
