namespace Simmer.Game;

// Registration, login and the recovery of an externally authorised account.
public sealed partial class HttpManager
{
    /// <summary>The server knows the device under an externally authorised account.</summary>
    const int NeedsAuthorisation = 10017;

    public bool isLoginSucc;
    public RegInfoResult? regInfoResult;
    public LoginInfoResult? loginInfoResult;
    public FindAccountResultInfo? findAccountInfoResult;

    /// <summary>Registrations, logins and recoveries that wait for their answers.</summary>
    int triesUnderWay;

    /// <summary>The last try to end had an answer in the server's own form, whatever it said.</summary>
    bool wasAnswered;

    /// <summary>The last refusal that was logged, which a retry that meets it again leaves out.</summary>
    string? troubleLogged;

    /// <summary>A registration, login or recovery waits for its answer.</summary>
    public bool IsSigningIn => triesUnderWay > 0;

    /// <summary>Signing in has stopped at an answer that lets nobody in, rather than for want of one.</summary>
    public bool IsRefused => !IsSigningIn && !isLoginSucc && wasAnswered;

    static APKManager Build => APKManager.S;

    RegInfoData Credentials => regInfoResult?.data ?? new RegInfoData();

    /// <summary>Does nothing while an earlier try is still under way.</summary>
    public void startRegOrLogin()
    {
        // A slow server would otherwise collect a request with each retry, every one of which may hang for long.
        if (IsSigningIn) return;
        if (Save.Data.Has(str_RegInfoResult)) sendlogin();
        else sendRegister(newAccountForce: false);
    }

    public void sendRegister(bool newAccountForce)
    {
        var request = new RegInfo
        {
            DeviceId = Build.deviceID,
            gameId = Build.game_id,
            Channel = Build.channel,
            Flag = newAccountForce ? 1 : 0,
        };
        AskForAccount<RegInfoResult>(server_reg + url_register, request, Registered);
    }

    /// <summary>Logs in with the saved registration, or registers anew when that cannot be read.</summary>
    public void sendlogin()
    {
        regInfoResult = Save.Data.GetRecord<RegInfoResult>(str_RegInfoResult, HasCredentials);
        if (regInfoResult == null)
        {
            sendRegister(newAccountForce: false);
            return;
        }

        Build.adv_id = 1;
        var request = new LoginInfo
        {
            GameId = Build.game_id,
            UserId = Credentials.userId,
            DeviceId = Build.deviceID,
            SignTime = Credentials.SignTime,
            Sign = Credentials.sign,
            Channel = Build.channel,
            AdvId = Build.adv_id,
            Difficult = Build.diffVer,
        };
        AskForAccount<LoginInfoResult>(
            server_game + url_login, request, (answer, text) => LoggedIn(answer, text, request.Sign));
    }

    public void startFindAccount(EventData e) => getAccountByOpenId((string)e.data!);

    public void getAccountByOpenId(string code) => AskForAccount<FindAccountResultInfo>(
        server_reg + url_getAccountByOpenid,
        new FindAccountInfo { Code = code, GameId = Build.game_id, DeviceId = Build.deviceID },
        (answer, _) => AccountFound(answer));

    /// <summary>Uses an authorisation code to recover the account, or to authorise the one at hand.</summary>
    public void findORAuth(string code)
    {
        if (regInfoResult?.code == ServerAnswer.Success) wxAuth(code);
        else getAccountByOpenId(code);
    }

    // Every try is counted, since a recovery can start beside another one. The count drops before the answer is
    // handled, which may go straight on to the next request.
    void AskForAccount<T>(string url, object request, Action<T, string> answered) where T : ServerAnswer
    {
        triesUnderWay++;
        client.Post(url, request, text =>
        {
            triesUnderWay--;
            wasAnswered = ServerAnswer.IsServersOwn(text);
            if (!wasAnswered) troubleLogged = null;
            if (Read<T>(text) is { } answer) answered(answer, text!);
        });
    }

    // The watcher starts a try every few seconds while the server answers, and the log needs each refusal once.
    // A try that did not reach the server, which the transport logs, makes the next refusal news again.
    void NoteTrouble(string line)
    {
        if (line == troubleLogged) return;
        troubleLogged = line;
        Log.Warning(line);
    }

    static bool HasCredentials(RegInfoResult registration) => registration.data is { userId: not 0, sign: not "" };

    // Anything else could not travel in a header.
    static bool IsUsableSession(string id) => id.Length is > 0 and <= 4096 && id.All(c => c is > ' ' and <= '~');

    void Registered(RegInfoResult answer, string text)
    {
        regInfoResult = answer;
        if (answer.code == ServerAnswer.Success)
        {
            SaveAndLogIn(answer, text);
        }
        else if (answer.code == NeedsAuthorisation)
        {
            Eee.off(WXEVENT.WxAuthSucc, startFindAccount);
            Eee.on(WXEVENT.WxAuthSucc, startFindAccount);
        }
    }

    void SaveAndLogIn(RegInfoResult registration, string text)
    {
        if (!HasCredentials(registration)) return;
        Save.Data.Set(str_RegInfoResult, text);
        sendlogin();
    }

    void LoggedIn(LoginInfoResult answer, string text, string sign)
    {
        loginInfoResult = answer;
        if (answer.code != ServerAnswer.Success || !IsUsableSession(answer.beegosessionID))
        {
            // A gateway's page is no refusal, and the transport has logged it. A refusal may quote the request.
            if (!wasAnswered) return;
            var message = Read<LoginError>(text)?.message.Replace(sign, "***");
            NoteTrouble(answer.code == ServerAnswer.Success
                ? "The server let the login in without a session that could be used."
                : $"The server refused the login ({answer.code}): {message}");
            return;
        }

        client.session = answer.beegosessionID;
        isLoginSucc = true;
        Eee.off(WXEVENT.WxAuthSucc, startFindAccount);
        SendUnansweredCredits();
    }

    void AccountFound(FindAccountResultInfo answer)
    {
        findAccountInfoResult = answer;
        if (answer is { code: ServerAnswer.Success, data: { } found })
        {
            var data = new RegInfoData { SignTime = found.SignTime, sign = found.sign, userId = found.userId };
            var registration = new RegInfoResult { code = ServerAnswer.Success, data = data };
            SaveAndLogIn(registration, Json.Write(registration));
        }
        else if (answer.code is not (ServerAnswer.Success or ServerAnswer.NoCode))
        {
            // Only the server's own "no" gives the old account up.
            Eee.off(WXEVENT.WxAuthSucc, startFindAccount);
            sendRegister(newAccountForce: true);
        }
    }
}
