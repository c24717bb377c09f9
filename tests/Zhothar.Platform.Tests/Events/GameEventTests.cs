/*
 * Checks the callback list of GameEvent: the order of calls, duplicates, removal, and changes made
 * while a fire is going on. Each test adds callbacks that write their names into a list, fires the
 * event and compares the list.
 */
using Zhothar.Platform.Events;

namespace Zhothar.Platform.Tests.Events;

public sealed class GameEventTests
{
    [Fact]
    public void Callbacks_run_in_the_order_added_and_a_callback_added_twice_runs_twice()
    {
        var calls = new List<string>();
        Action a = () => calls.Add("a");
        Action b = () => calls.Add("b");
        var e = new GameEvent();
        e.Add(a);
        e.Add(b);
        e.Add(a);

        e.Fire();

        Assert.Equal(["a", "b", "a"], calls);
        Assert.Equal(3, e.Count);
    }

    [Fact]
    public void Remove_takes_out_one_matching_entry_the_first_and_answers_whether_it_found_one()
    {
        var calls = new List<string>();
        Action a = () => calls.Add("a");
        Action b = () => calls.Add("b");
        var e = new GameEvent();
        e.Add(a);
        e.Add(b);
        e.Add(a);

        // The list a, b, a becomes b, a: the entry at the front goes, and the later one keeps its
        // place.
        Assert.True(e.Remove(a));
        e.Fire();
        Assert.Equal(["b", "a"], calls);

        Assert.True(e.Remove(a));
        Assert.False(e.Remove(a));
        calls.Clear();
        e.Fire();
        Assert.Equal(["b"], calls);
    }

    [Fact]
    public void Removing_and_adding_during_a_fire_change_the_next_fire_but_not_the_one_going_on()
    {
        var calls = new List<string>();
        var e = new GameEvent();
        Action late = () => calls.Add("late");
        Action second = () => calls.Add("second");
        Action first = () =>
        {
            calls.Add("first");
            e.Remove(second);
            e.Add(late);
        };
        Action third = () =>
        {
            calls.Add("third");
            e.RemoveAll();
        };
        e.Add(first);
        e.Add(second);
        e.Add(third);

        // The first callback removes second and adds late, yet second still runs and late does
        // not: a fire calls the entries that stood when it began.
        e.Fire();
        Assert.Equal(["first", "second", "third"], calls);
        Assert.Equal(0, e.Count);

        e.Add(first);
        e.Add(second);
        calls.Clear();
        e.Fire();
        e.Fire();
        // The first fire leaves first and late in the list. The second adds another late while
        // running, but calls just the one already there.
        Assert.Equal(["first", "second", "first", "late"], calls);
    }
}
