namespace Simmer.Game;

/// <summary>The build's flags and ids, and the configuration variant that an install draws once and keeps.</summary>
public sealed class APKManager
{
    public const int ad_type_xxl = 0;
    public const int ad_type_full = 1;
    public const int ad_type_jili = 2;
    public const int ad_type_interstite = 3;
    public const int ad_type_banner = 4;

    const string CreateTimeKey = "create_time";
    const string VariantKey = "xlsdataver";
    const string DifficultyKey = "difficult";
    const string DifficultyNumberKey = "difver";

    /// <summary>The variant, which names the directory of the tables; empty before <see cref="init"/>.</summary>
    public static string xlsdataver = "";

    static APKManager? instance;

    public readonly List<string> xlses = ["v1", "v2", "v3", "v4"];
    public readonly List<string> diff_arr = ["difficult_1", "difficult_2", "difficult_3", "difficult_4"];

    /// <summary>The placements of the host's ad network, by game id.</summary>
    public readonly Dictionary<int, List<string>> ad_ids = new()
    {
        [1] = ["native-1", "fullscreen-1", "rewarded-1", ""],
        [2] = ["native-2", "fullscreen-2", "rewarded-2", ""],
    };

    public bool isDebug = BuildSettings.Current.Debug;

    // A developer build keeps logging on after login, or its on-screen error list would miss the game's own lines.
    public bool isShowLog = BuildSettings.Current.Debug;
    public bool isOnlyV1 = BuildSettings.Current.OnlyFirstVariant;
    public int game_id = BuildSettings.Current.GameId;
    public int channel = 1;
    public SDKTP sdk = SDKTP.Ylh;
    public int adv_id = 1;
    public string open_id = "";
    public string deviceID = "";

    /// <summary>The install's first start, in Unix seconds.</summary>
    public long create_time;
    public string difficult = "";
    public int diffVer = 1;

    public static APKManager S => instance ??= new APKManager();

    /// <summary>Fixes the variant; the drawn index counts only on an install's first start.</summary>
    public void init(int drawn)
    {
        var index = isOnlyV1 ? 0 : drawn;
        var save = Save.Data;
        if (!save.Has(CreateTimeKey)) save.Set(CreateTimeKey, TimeUtil.GetTimeStamp());

        // A variant without tables would stop every start at the loading screen.
        if (!xlses.Contains(save.Values.GetValueOrDefault(VariantKey)))
        {
            save.SetAside(VariantKey);
            save.Set(VariantKey, xlses[index]);
            save.Set(DifficultyKey, diff_arr[index]);
            save.Set(DifficultyNumberKey, index + 1);
        }
        else if (!save.Has(DifficultyNumberKey))
        {
            save.Set(DifficultyNumberKey, index + 1);
        }

        xlsdataver = save.GetString(VariantKey);
        difficult = save.GetString(DifficultyKey, diff_arr[index]);
        diffVer = save.GetInt(DifficultyNumberKey, index + 1);
        create_time = save.GetLong(CreateTimeKey, TimeUtil.GetTimeStamp());
        IDebug.Log($"APKManager=====xlsdataver={index}_{xlsdataver}");
    }

    public string getAdIdBytype(int index) => ad_ids.GetValue(game_id)?.ElementAtOrDefault(index) ?? "";
}
