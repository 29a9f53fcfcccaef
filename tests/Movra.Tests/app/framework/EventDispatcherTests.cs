/*
 * Checks the order, contexts and single instance of the global event dispatcher. The listeners at
 * the end write to the calls list, which each test compares with the expected sequence.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class EventDispatcherTests : WorldTest
{
    readonly GlobalDispatcher dispatcher;
    readonly List<string> calls = [];

    /// <summary>
    /// Getting the instance here means that it exists before each test body runs.
    /// </summary>
    public EventDispatcherTests() => dispatcher = GlobalDispatcher.GetInstance();

    [Fact]
    public void Plain_listeners_run_first_and_one_added_again_moves_to_the_end()
    {
        // Registered first but called last, since listeners that take a context run after the
        // plain ones.
        dispatcher.AddEventListener("Bought", WithContext);
        dispatcher.AddEventListener("Bought", A);
        dispatcher.AddEventListener("Bought", B);
        dispatcher.AddEventListener("Bought", A);

        Assert.True(dispatcher.DispatchEvent("Bought", "hat"));
        Assert.Equal(["B", "A", "Bought hat"], calls);

        dispatcher.RemoveEventListeners("Bought");
        // False tells the caller that nobody was listening.
        Assert.False(dispatcher.DispatchEvent("Bought"));
    }

    [Fact]
    public void A_dispatch_from_a_listener_has_a_context_of_its_own()
    {
        dispatcher.AddEventListener("Inner", WithContext);
        // Dispatches in the middle of Outer, so the next listener shows whether Outer's type and
        // data survived.
        dispatcher.AddEventListener("Outer", () => dispatcher.DispatchEvent("Inner", 2));
        dispatcher.AddEventListener("Outer", WithContext);

        dispatcher.DispatchEvent("Outer", 1);

        Assert.Equal(["Inner 2", "Outer 1"], calls);
    }

    [Fact]
    public void There_is_only_one_global_dispatcher() =>
        Assert.Throws<InvalidOperationException>(() => new GlobalDispatcher());

    void A() => calls.Add("A");

    void B() => calls.Add("B");

    /// <summary>
    /// Event data may be absent, hence the null check; the first item alone is noted.
    /// </summary>
    void WithContext(EventContext context) => calls.Add($"{context.m_type} {context.m_data?[0]}");
}
