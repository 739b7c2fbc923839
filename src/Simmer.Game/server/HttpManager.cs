using System.Diagnostics.CodeAnalysis;

namespace Simmer.Game;

/// <summary>The game's only client of its servers; every answer is handled on the main thread.</summary>
public sealed partial class HttpManager
{
    public const string url_register = "/register";
    public const string url_getAccountByOpenid = "/getAccountByOpenid";
    public const string url_wxAuth = "/wxAuth";
    public const string url_wxPay = "/wxPay";
    public const string url_wxCheck = "/wxCheck";
    public const string url_payByEmail = "/payByEmail";
    public const string url_login = "/api/RtGameLogin";
    public const string url_task = "/api/TaskEvent";
    public const string url_dist = "/api/DistributeEvent";
    public const string url_AddRtDimond = "/api/AddRtDimond";
    public const string url_GetRtDimond = "/api/GetRtDimond";
    public const string url_SubRtDimond = "/api/SubRtDimond";
    public const string url_AddCoin = "/api/AddCoin";

    // Save keys
    public const string str_RegInfoResult = "str_RegInfoResult";
    public const string str_WxAuthSucc = "str_WxAuthStr";
    public const string str_WxAuthInfo = "str_WxAuthInfo";

    /// <summary>While a server hangs, events beyond this many are dropped instead of piling up.</summary>
    public const int MaxStatisticsInFlight = 32;

    static HttpManager? instance;

    public readonly string server_reg_out = BuildSettings.Current.RegisterUrl.TrimEnd('/');
    public readonly string server_game_out = BuildSettings.Current.GameUrl.TrimEnd('/');
    public readonly string koreaCDN = BuildSettings.Current.ConfigUrl.TrimEnd('/') + "/";

    // The addresses in use
    public string server_reg;
    public string server_game;

    HttpTransport client;
    TongjiInfo tongji;
    int statisticsInFlight;

    HttpManager() => inittongji();

    public static HttpManager S => instance ??= new HttpManager();

    /// <summary>Makes the client and chooses its servers; a second call changes nothing.</summary>
    [MemberNotNull(nameof(client), nameof(tongji), nameof(server_reg), nameof(server_game))]
    public void inittongji()
    {
        client ??= new();
        tongji ??= new();
        server_reg ??= server_reg_out;
        server_game ??= server_game_out;
    }

    /// <summary>Sends one statistics event to <see cref="url_task"/> or <see cref="url_dist"/>.</summary>
    public void SendStatistics(string path, int eventId, int number)
    {
        if (statisticsInFlight >= MaxStatisticsInFlight) return;
        statisticsInFlight++;
        tongji.event_id = eventId;
        tongji.event_num = number;
        client.Post(server_game + path, tongji, _ => statisticsInFlight--);
    }

    /// <summary>Fetches the remote switch that opens the cash-out.</summary>
    public void GetCahsOpenState() => client.Get(koreaCDN + "config.json", text =>
    {
        if (Read<KoreaCDN>(text) is { } switches) Global.CashOutSwitch = switches.gpCashOpen;
    });

    /// <summary>Posts a request whose flow simply ends when no readable answer comes.</summary>
    void Ask<T>(string url, object? request, Action<T, string> answered, Action? unsent = null)
        where T : ServerAnswer =>
        client.Post(url, request, text =>
        {
            if (Read<T>(text) is { } answer) answered(answer, text!);
        }, unsent);

    static T? Read<T>(string? text) where T : class => text == null ? null : Json.TryRead<T>(text);

    static void ShowTip(string message)
    {
        if (message == "") return;
        UIManager.PopNormalTips(message);
    }
}
