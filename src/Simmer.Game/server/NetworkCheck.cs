namespace Simmer.Game;

/// <summary>Receives the host's message that the network is back, and tries to log in again.</summary>
public sealed class NetworkCheck : Component
{
    public void ResetNetWork(string message)
    {
        // The network's return is no fault. After a refusal the server was reached all along, so that its answering
        // again, which the host may say every few seconds, is no news either.
        if (!HttpManager.S.IsRefused) IDebug.Log(message);

        // In a developer build the message can come before a variant is chosen, when there is no device id yet.
        if (HttpManager.S.isLoginSucc || APKManager.S.deviceID == "") return;
        HttpManager.S.startRegOrLogin();
        SDKManager.S.StartLoadVideo();
    }
}
