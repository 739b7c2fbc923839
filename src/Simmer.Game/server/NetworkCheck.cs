namespace Simmer.Game;

/// <summary>Receives the host's message that the network is back, and tries to log in again.</summary>
public sealed class NetworkCheck : Component
{
    public void ResetNetWork(string message)
    {
        IDebug.LogRoutineError(message);

        // In a developer build the message can come before a variant is chosen, when there is no device id yet.
        if (HttpManager.S.isLoginSucc || APKManager.S.deviceID == "") return;
        HttpManager.S.startRegOrLogin();
        SDKManager.S.StartLoadVideo();
    }
}
