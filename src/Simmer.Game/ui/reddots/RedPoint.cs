namespace Simmer.Game;

/// <summary>A dot on a button that shows while there is something to do behind it.</summary>
public sealed class RedPoint : Component
{
    public required RedpointEnum type;

    protected override void OnStart()
    {
        SetActive(false);
        Eee.on(UIEvent.RedPoint_Update, UpdateRedPoint);
        if (type == RedpointEnum.new_staff) StaffPanel.InitBaseStationCnt();
        RedpointManager.S.RegRedPointType(type);
    }

    protected override void OnDestroyed() => Eee.off(UIEvent.RedPoint_Update, UpdateRedPoint);

    void UpdateRedPoint(EventData e)
    {
        if (e.data is int[] and [var announced, var flag] && announced == (int)type) SetActive(flag > 0);
    }
}
