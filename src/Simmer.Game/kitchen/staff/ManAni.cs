/*
 * Names the clips that a worker can ask for and passes each to setState. For cooking, Man calls
 * appearShao, startShao1 and startShao3 in that order with the dish's pot, and the Cooking table
 * turns the pot into its opening and closing clips.
 */
namespace Simmer.Game;

/// <summary>A worker's animations.</summary>
public sealed class ManAni() : BodyAni<ManActState>(ManActState.stand)
{
    /// <summary>How cooking begins and ends with each pot, from pot 1 on.</summary>
    static readonly (ManActState begin, ManActState end)[] Cooking =
    [
        (ManActState.ping1, ManActState.ping3),
        (ManActState.jiang1, ManActState.jiang3),
        (ManActState.tang1, ManActState.tang3),
        (ManActState.zheng1, ManActState.zheng3),
    ];

    public int shaotype;

    public void startStand() => setState(ManActState.stand);

    public void startRun() => setState(ManActState.run);

    public void startAppear() => setState(ManActState.appear);

    public void endQie() => setState(ManActState.qie3);

    public void appearShao(int pot)
    {
        shaotype = pot;
        setState(ManActState.appear_shao);
    }

    public void startShao1(int pot)
    {
        // Pot 2 reads Cooking[1] and starts jiang1. A pot outside 1 to 4 changes nothing, so the
        // last clip asked for stays.
        if (pot >= 1 && pot <= Cooking.Length) setState(Cooking[pot - 1].begin);
    }

    public void startShao3(int pot)
    {
        if (pot >= 1 && pot <= Cooking.Length) setState(Cooking[pot - 1].end);
    }

    public void showHappy() => setState(ManActState.happy);

    /// <summary>
    /// Man asks for the duan clips while inhand is ori, and for the duanpan clips while it is pan.
    /// </summary>
    public void startRunDuan() => setState(ManActState.run_duan);

    public void startStandDuan() => setState(ManActState.stand_duan);

    public void startRunDuanPan() => setState(ManActState.run_duanpan);

    public void startStandDuanPan() => setState(ManActState.stand_duanpan);

    public void startSpecialStand1() => setState(ManActState.specail_stand1);

    public void startSpecialStand2() => setState(ManActState.specail_stand2);

    /// <summary>Goes on to the happy pose from the end of a cooking clip.</summary>
    public void checkAniEnd()
    {
        // tang3 has to pass 0.75, while the other two need only pass 0.
        if (isPast(ManActState.ping3, 0) || isPast(ManActState.jiang3, 0) || isPast(ManActState.tang3, 0.75f))
            showHappy();
    }
}
