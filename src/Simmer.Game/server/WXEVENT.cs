namespace Simmer.Game;

/// <summary>The bus keys that announce the results of account and payment requests.</summary>
public enum WXEVENT
{
    ServerCheckAuthSucc,
    ServerCheckAuthError,

    /// <summary>string: the authorisation code.</summary>
    WxAuthSucc,

    ServerAuthSucc,
    ServerAuthError,

    /// <summary>bool: whether the payment went through.</summary>
    PayResult,

    PaySucc,
    PayError,
}
