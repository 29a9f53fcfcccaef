/*
 * Drives a state machine by hand and checks when a requested change of state takes effect. The
 * actions given to Red write to a shared list or set NextState themselves, so the list and State
 * show the order in which Update runs them.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class FsmTests
{
    readonly Fsm<Light> fsm = new();
    readonly List<string> calls = [];

    enum Light
    {
        Red,
        Amber,
        Green,
    }

    [Fact]
    public void A_change_asked_for_on_entry_waits_for_the_next_update()
    {
        fsm.Add(Light.Red, () => fsm.NextState = Light.Amber, () => calls.Add("update"), () => calls.Add("exit"));

        Assert.True(fsm.Update());
        Assert.Equal(["update"], calls);
        Assert.False(fsm.Update());
        Assert.Equal(["update", "exit"], calls);
    }

    [Fact]
    public void An_exit_action_redirects_the_change_in_progress()
    {
        fsm.Add(Light.Red, exit: () => fsm.NextState = Light.Green);
        fsm.Update();

        fsm.NextState = Light.Amber;
        fsm.Update();

        Assert.Equal(Light.Green, fsm.State);
    }

    [Fact]
    public void Finishing_exits_and_drops_the_pending_change()
    {
        fsm.Add(Light.Red, () => calls.Add("enter"), () => calls.Add("update"), () => calls.Add("exit"));
        fsm.Update();

        fsm.NextState = Light.Green;
        fsm.Fin();
        fsm.Update();

        // The last "update" without a second "enter" shows that the machine is still in Red.
        Assert.Equal(["enter", "update", "exit", "update"], calls);
    }
}
