namespace Simmer.Game;

/// <summary>A worker's "act" parameter; ping, jiang, tang and zheng are the four ways of cooking.</summary>
public enum ManActState
{
    stand,
    run,
    appear,
    qie1,
    qie2,
    qie3,
    ping1,
    ping2,
    ping3,
    jiang1,
    jiang2,
    jiang3,
    tang1,
    tang2,
    tang3,
    happy,
    depressed,
    run_duan,
    stand_duan,
    appear_shao,
    run_duanpan,
    stand_duanpan,
    zheng1,
    zheng2,
    zheng3,
    specail_stand1,
    specail_stand2,
}
