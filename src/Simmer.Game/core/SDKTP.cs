namespace Simmer.Game;

/// <summary>The ad networks that the host application can serve.</summary>
public enum SDKTP
{
    Ylh = 1,
    Csj,
}
