namespace Simmer.Game;

/// <summary>Shows the sign-in's backdrop that goes with the language.</summary>
public sealed class signBg : Component
{
    public int lang;

    protected override void OnCreated()
    {
        lang = LangManager.IsChinese ? 1 : 3;
        Entity.Child($"beijing_{lang}").SetActive(true);
    }
}
