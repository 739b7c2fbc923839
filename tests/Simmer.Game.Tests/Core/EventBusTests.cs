/*
 * Pins how the static bus Eee orders, changes and ends its sends. Subscriptions outlive a test
 * here, so each test sends on a Left key of its own.
 */
namespace Simmer.Game.Tests;

public class EventBusTests
{
    enum Left { Key, Busy, Quiet, Failing }

    /// <summary>
    /// Its Key has the same number as Left.Key, so only the enum type can tell the two apart.
    /// </summary>
    enum Right { Key }

    [Fact]
    public void Keys_differ_by_type_and_off_removes_the_latest_subscription()
    {
        var heard = "";
        void A(EventData e) => heard += $"a{e.data}";
        Eee.on(Left.Key, A);
        Eee.on(Left.Key, _ => heard += "b");
        Eee.on(Left.Key, A);
        Eee.on(Right.Key, _ => heard += "wrong");

        Eee.Invoke(Left.Key, 1);
        Eee.off(Left.Key, A);
        Eee.Invoke(Left.Key, 2);

        // The first send runs A, b, A. Removing A drops the later of its two entries, so the
        // second send runs A, then b.
        Assert.Equal("a1ba1" + "a2b", heard);
    }

    [Fact]
    public void Changes_during_a_send_count_from_the_next_one()
    {
        var heard = "";
        void Removed(EventData e) => heard += "removed ";
        void First(EventData e)
        {
            // Removed is taken off before its turn and still runs in this send, while the added
            // handler waits for the next.
            Eee.off(Left.Busy, First);
            Eee.off(Left.Busy, Removed);
            Eee.on(Left.Busy, _ => heard += "added");
        }

        Eee.on(Left.Busy, First);
        Eee.on(Left.Busy, Removed);
        Eee.Invoke(Left.Busy);
        Eee.Invoke(Left.Busy);

        Assert.Equal("removed added", heard);
    }

    [Fact]
    public void A_failing_handler_ends_the_send_and_reaches_the_sender()
    {
        var heard = "";
        void Fails(EventData e) => throw new InvalidOperationException("broken");
        Eee.on(Left.Failing, _ => heard += "first ");
        Eee.on(Left.Failing, Fails);
        Eee.on(Left.Failing, _ => heard += "last ");

        Assert.Equal("broken", Assert.Throws<InvalidOperationException>(() => Eee.Invoke(Left.Failing)).Message);
        Eee.off(Left.Failing, Fails);
        Eee.Invoke(Left.Failing);

        Assert.Equal("first " + "first last ", heard);
    }

    [Fact]
    public void A_send_allocates_nothing()
    {
        Eee.on(Left.Quiet, _ => { });
        // A first send outside the measurement takes up any one-time cost, such as compiling the
        // method.
        Eee.Invoke(Left.Quiet);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Eee.Invoke(Left.Quiet);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
