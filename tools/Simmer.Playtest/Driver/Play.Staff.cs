namespace Simmer.Playtest;

public sealed partial class Play
{
    /// <summary>Where on the screen the bubble over a figure's head is.</summary>
    public static Vector2 BubbleOf(Man man) => Camera.Main!.ToScreen(man.Entity.Position) + new Vector2(0, 100);

    /// <summary>Waits for an applicant with a bubble, and taps it to open the offer.</summary>
    public Man TapApplicant()
    {
        static Man? Waiting() => GameManager.kv.kMan.allSpeStaff.Find(man => man.manHead.haveYingPin());
        WaitUntil(() => Waiting() is not null, atMostSeconds: 70);
        var applicant = Waiting()!;
        TapAt(BubbleOf(applicant));
        Wait(0.4);
        return applicant;
    }

    /// <summary>The row of the open staff panel that shows a staff member, scrolled into view.</summary>
    public StaffItem StaffRow(int id)
    {
        var row = Find<StaffPanel>().Entity.GetAll<StaffItem>().Single(row => row.dataSource.data.id == id);
        if (ReachablePoint(row.btnSel.Entity) is null) ScrollTo(row.Entity);
        return row;
    }
}
