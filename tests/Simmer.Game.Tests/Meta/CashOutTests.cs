/*
 * Checks the cash-out pop-up and the helpers around it: address validation, requests and their
 * answers, account pictures, signatures and the device's address. Most pop-up tests start a game
 * on a ScriptedServer with a chosen balance, open the pop-up and type an address through Open,
 * then tap the cash button and look at the texts and at what the server was asked. One test plays
 * without a scripted server and so covers the built-in one. Pictures are also tested without a
 * game, through a handler put into the static BuildSettings.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Simmer.Game.Tests;

public class CashOutTests
{
    const string Address = "first.last@example.com";
    const string PayPath = HttpManager.url_payByEmail;

    [Theory]
    [InlineData("a@b.c", true)]
    [InlineData(Address, true)]
    [InlineData("", false)]
    [InlineData("ab.c", false)]
    [InlineData("a@b@c.d", false)]
    [InlineData("a@bc", false)]
    [InlineData("a.b@c", false)]
    [InlineData("@b.c", false)]
    [InlineData("a@b.c.", false)]
    [InlineData("a@.bc", false)]
    [InlineData("a@b..c", false)]
    public void An_address_needs_a_name_one_at_sign_and_a_dotted_domain(string address, bool accepted) =>
        Assert.Equal(accepted, RedBag.judgeEmailAddress(address));

    [Theory]
    [InlineData(Language.Korean, 1000, "1,000")]
    [InlineData(Language.English, 100_000, "100,000")]
    public void The_built_in_server_takes_what_the_tile_says_once(Language language, int price, string shown)
    {
        using var game = Play.Start(new() { Save = Saves.MidGame, Language = language });
        var log = new List<string>();
        void Note(LogEntry entry) => log.Add(entry.Message);
        // Enough for two payments, so the double tap below could pay twice. With a price of 1000,
        // 2007 must fall to 1007 and not to 7.
        GameManager.kc.addDiamond(2 * price + 7);
        Open(game);

        var tiles = Tiles(game);
        game.Tap(tiles[1]);
        Assert.Equal([tiles[1]], tiles.Where(tile => tile.lan.IsActive));
        Assert.Contains(shown, tiles[1].txt_down.Value);

        // Written is subscribed to for the request alone and released with the same local
        // function, so that later messages don't reach this list.
        Log.Written += Note;
        game.Tap("btn_cash", times: 2);
        game.Wait(0.5);
        Log.Written -= Note;
        Assert.Equal($"{price + 7}", game.TextOf("RedBag/txt_diamond"));
        Assert.Equal(LangManager.getStringById(TextId.CashOutRecorded), game.TextOf("txt_msg"));
        // The player's address must not end up in the log.
        Assert.DoesNotContain(log, line => line.Contains(Address));

        game.Tap("redBagAlert/btn_close");
        game.TapAndWait("btn_back");
        Open(game);
        // The chosen tile is remembered after the pop-up has been closed and opened again.
        Assert.Equal(1, PreDuiHuan.curr_select!.id);
    }

    [Theory]
    [InlineData("nobody", 200, 1, TextId.EmailInvalid)]
    [InlineData(Address, 199, 1, TextId.NotEnoughDiamonds)]
    [InlineData(Address, int.MaxValue, 20_000_000, TextId.NotEnoughDiamonds)]
    public void A_bad_address_or_a_short_balance_sends_nothing(string address, int balance, int amount, int tip)
    {
        var server = CashServer(balance);
        using var game = Play.Start(server.Options with { Save = Saves.MidGame });
        Open(game, address);
        // At 200 diamonds a unit, 20,000,000 units cost 4,000,000,000, which is beyond an int.
        // Wrapped to 32 bits the cost would be negative and look affordable, so the last case
        // expects a refusal.
        PreDuiHuan.curr_select!.priceNum = amount;

        game.Tap("btn_cash");
        Assert.Contains(LangManager.getStringById(tip), game.Texts);
        // Both checks come before any request, so the server must not have been asked at all.
        Assert.Empty(server.Asked(PayPath));
    }

    [Fact]
    public void A_request_without_a_readable_answer_says_so()
    {
        using var game = Play.Start(CashServer(200).Answers(PayPath, "<html>").Options with { Save = Saves.MidGame });
        Open(game);

        // The answer is not JSON, so an error is expected while the tap is handled, and ErrorsOf
        // runs around it.
        game.ErrorsOf(() =>
        {
            game.TapAndWait("btn_cash", 0.3);
        });

        Assert.Contains(LangManager.getStringById(TextId.CashOutNoAnswer), game.Texts);
        Assert.False(game.IsShown("redBagAlert"));
    }

    [Fact]
    public void A_slow_refusal_is_asked_for_once_and_is_not_shown_as_recorded()
    {
        var server = CashServer(200);
        // Holds the answer back until SetResult, so that all three taps come while the first
        // request is still open.
        var answer = server.Hangs(PayPath);
        using var game = server.StartUnhurried(Saves.MidGame);
        Open(game);

        game.Tap("btn_cash", times: 3);
        // The extra taps are dropped quietly and are not taken for payments the balance can't
        // cover.
        Assert.DoesNotContain(LangManager.getStringById(TextId.NotEnoughDiamonds), game.Texts);
        answer.SetResult("""{"code":7,"message":"Closed today"}""");
        ScriptedServer.Await(game, () => game.Texts.Contains("Closed today"));

        Assert.Contains(Address, Assert.Single(server.Asked(PayPath)).Body);
        Assert.False(game.IsShown("redBagAlert"));
        // A refusal must leave no diamonds set aside for the payment.
        Assert.Equal(200, GameManager.spendableDiamond);
    }

    [Fact]
    public void The_account_shows_its_saved_name_and_takes_no_picture_that_is_none()
    {
        // The server answers the picture's address with markup that is no usable picture, so the
        // icon must keep its sprite.
        var server = CashServer(0).Answers("/face", "<svg/>");
        var account = Saves.Key(HttpManager.str_WxAuthInfo, """{"code":0,"data":{"name":"Mina"}}""");
        using var game = Play.Start(server.Options with { Save = Saves.MidGame + account });
        Open(game);
        var popUp = game.Find<RedBag>();
        var plain = popUp.wxIcon.Sprite;

        popUp.showWxIcon("http://example.com/face");
        popUp.showWxIcon("file:///face");
        Assert.Equal(("Mina", plain), (popUp.txt_wx_name.Value, popUp.wxIcon.Sprite));
        // Both addresses end in the same path, so a single request shows that the file address was
        // not fetched.
        Assert.Single(server.Asked("/face"));
    }

    [Fact]
    public void A_picture_comes_only_over_http_or_https_and_only_small_and_soon()
    {
        var host = new PictureHost();
        var build = BuildSettings.Current;
        // The setting is static, so the finally block puts the old one back whatever fails;
        // otherwise later tests would download from this host.
        BuildSettings.Current = build with { HttpHandler = host };
        try
        {
            Assert.Equal(PictureHost.Small, ResLoader.DownloadSync("https://example.com/face").bytes.Length);
            Assert.Empty(ResLoader.DownloadSync("file:///face").bytes);
            Assert.Empty(ResLoader.DownloadSync("ftp://example.com/face").bytes);
            Assert.Empty(ResLoader.DownloadSync("http://example.com/poster").bytes);

            var waited = Stopwatch.StartNew();
            var slow = ResLoader.DownloadSync("http://example.com/slow");
            // The host never answers this path, so the call returns, with no bytes, only because
            // the download gives up by itself.
            Assert.Equal((0, true), (slow.bytes.Length, waited.Elapsed < TimeSpan.FromSeconds(30)));
            // The file and ftp addresses are missing here: they were turned down before reaching
            // the handler.
            Assert.Equal(["/face", "/poster", "/slow"], host.Asked);
        }
        finally
        {
            BuildSettings.Current = build;
        }
    }

    [Fact]
    public void A_signature_covers_the_filled_fields_in_order()
    {
        // The fields are given out of order. Sorted by name, without sign, key and the empty c,
        // they make the text a=1&b=2& with its closing ampersand, signed under the secret and
        // written as lowercase hex.
        var fields = new Dictionary<string, string?>
        {
            ["b"] = "2",
            ["sign"] = "old",
            ["a"] = "1",
            ["key"] = "k",
            ["c"] = "",
        };
        var expected = HMACSHA256.HashData("secret"u8, "a=1&b=2&"u8);
        Assert.Equal(Convert.ToHexStringLower(expected), PaymentUtil.Sign(fields, "secret"));
    }

    [Theory]
    [InlineData(AddressFamily.InterNetwork), InlineData(AddressFamily.InterNetworkV6)]
    public void The_devices_address_is_of_the_family_asked_for_and_never_the_loopback(AddressFamily family)
    {
        var text = PaymentUtil.GetIP(family);

        // A machine may be on no network at all.
        if (text == "") return;
        var address = IPAddress.Parse(text);
        Assert.Equal((family, false), (address.AddressFamily, IPAddress.IsLoopback(address)));
    }

    /// <summary>
    /// The configuration it serves has gpCashOpen set to 1 for the cash-out tests.
    /// </summary>
    static ScriptedServer CashServer(int balance) =>
        new ScriptedServer().HasBalance(balance).Answers("/config.json", """{"gpCashOpen":1}""");

    /// <summary>
    /// The input is tapped before typing so that the text goes to it.
    /// </summary>
    static void Open(Play game, string address = Address)
    {
        game.TapAndWait("btn_redbag");
        game.Tap("emailInput");
        game.Type(address);
    }

    static List<PreDuiHuan> Tiles(Play game) => [.. game.Find("sp_duihuan").GetAll<PreDuiHuan>()];

    /// <summary>Answers a small picture, one far too large, or nothing at all until the caller gives up.</summary>
    sealed class PictureHost : HttpMessageHandler
    {
        public const int Small = 300;

        public readonly List<string> Asked = [];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken token)
        {
            var path = message.RequestUri!.AbsolutePath;
            // Noted before the delay, so a request that is given up still counts as asked.
            Asked.Add(path);
            // This delay ends only when the token is cancelled, and then throws, so no response
            // follows.
            if (path == "/slow") await Task.Delay(Timeout.Infinite, token);
            // The poster is 64 << 20 = 67,108,864 bytes, against 300 for the small picture.
            return new(HttpStatusCode.OK) { Content = new ByteArrayContent(new byte[path == "/poster" ? 64 << 20 : Small]) };
        }
    }
}
