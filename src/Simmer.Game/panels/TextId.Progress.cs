/*
 * Adds further string-table ids to the partial class TextId, as constants to look texts up with
 * through LangManager.getStringById. Each number has to match its entry in the table, so a changed
 * value shows a different text.
 */
namespace Simmer.Game;

public static partial class TextId
{
    public const int CloseCaption = 403001;
    public const int StarPointsTotal = 407005;
    public const int NewEquipment = 403002;
    public const int OfflineCollect = 403003;
    public const int BranchHere = 403004;
    public const int BranchTotalIncome = 403005;

    // Settings, reset and history
    public const int Sound = 403010;
    public const int Vibration = 403011;
    public const int SwitchOn = 403012;
    public const int SwitchOff = 403013;
    public const int ResetTitle = 403020;
    public const int ResetQuestion = 403021;
    public const int ResetConfirm = 403022;
    public const int HistoryTitle = 403030;
    public const int HistoryEmpty = 403031;
}
