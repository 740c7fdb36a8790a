/*
 * Checks the event bus through a list that handlers write to, so the order and number of calls can
 * be compared. Owners are scene objects, and destroying one ends its subscriptions while
 * deactivating it does not. The last test leaves handlers out and reads the stored values back.
 */
namespace Downwash.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Handlers_of_inactive_owners_are_called_in_order_and_those_of_destroyed_ones_are_not()
    {
        SceneObject inactive = new("Inactive", active: false), destroyed = new("Destroyed"), active = new("Active");
        foreach (var owner in new[] { inactive, destroyed, active })
            Bus.Subscribe("ping", owner, () => calls.Add(owner.Name));
        destroyed.Destroy();
        world.Step();

        Bus.Emit("ping");
        Bus.Emit("unheard");
        Assert.Equal(["Inactive", "Active"], calls);
    }

    /// <summary>
    /// Swap runs first and removes itself and Dropped, so the first emission logs nothing, not even
    /// from the handler just added. The second finds only that one.
    /// </summary>
    [Fact]
    public void A_change_during_an_emission_drops_a_handler_at_once_and_adds_one_for_the_next()
    {
        var owner = new SceneObject("Owner");
        Bus.Subscribe("ping", owner, Swap);
        Bus.Subscribe("ping", owner, Dropped);

        Bus.Emit("ping");
        Assert.Empty(calls);
        Bus.Emit("ping");
        Assert.Equal(["added"], calls);

        void Dropped() => calls.Add("dropped");

        void Swap()
        {
            // Naming a method again can make a new delegate, so the bus has to match handlers by
            // equality and not by reference.
            Bus.Unsubscribe("ping", Swap);
            Bus.Unsubscribe("ping", Dropped);
            Bus.Subscribe("ping", owner, () => calls.Add("added"));
        }
    }

    /// <summary>
    /// Emitting without a value leaves the 3 in place. A wrong type or an unset slot reads as the
    /// default, and Text gives an empty string for both, but a stored null comes back as null.
    /// </summary>
    [Fact]
    public void A_slot_keeps_its_value_and_reads_as_nothing_under_another_type()
    {
        Bus.Emit("count", 3);
        Bus.Emit("count");
        Bus.SetData("none", null);

        Assert.Equal(3, Bus.Data<int>("count"));
        Assert.Equal((0f, false, null), (Bus.Data<float>("count"), Bus.Data<bool>("unset"), Bus.Data<Finger>("count")));
        Assert.Equal(("", "", null), (Bus.Text("count"), Bus.Text("unset"), Bus.Text("none")));
    }
}
