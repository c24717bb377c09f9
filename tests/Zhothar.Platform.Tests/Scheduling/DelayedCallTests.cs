/*
 * Checks component calls scheduled by method name with Invoke. A call waits in
 * runtime.DelayedCalls until a Step brings the game time to its due time, and then runs in that
 * frame's delayed-call phase. Probe methods such as Ping and Cue write to a shared list, and
 * PendingCount shows whether anything is left waiting. Relay covers a call that schedules another
 * one while due calls are running.
 */
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Scheduling;

public sealed class DelayedCallTests
{
    /// <summary>
    /// The last number is the frame on which the call must arrive. A delay of 1 at 0.3 per frame
    /// gives 0.3, 0.6, 0.9, 1.2, so frame 4; 0.25 at 0.125 is met exactly on frame 2. Zero and
    /// negative delays still wait for the next frame.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f / 60f, 30)]
    [InlineData(0.25f, 0.125f, 2)]
    [InlineData(1f, 0.3f, 4)]
    [InlineData(0f, 1f / 60f, 1)]
    [InlineData(-3f, 1f / 60f, 1)]
    public void A_private_method_is_called_on_the_first_frame_whose_game_time_reaches_the_delay(float delay, float frameTime, int expectedFrame)
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var probe = runtime.CreateObject("Target").AddProbe(calls, "target");
        // Moves the clock away from zero first, so a delay measured from the start of the game
        // instead of from the request would fail.
        runtime.StepFrames(3, frameTime);
        calls.Clear();

        probe.Invoke("Ping", delay);
        var frame = 0;
        // The cap ends the loop if the call never arrives; the frame count then fails the
        // assertion.
        while (!calls.Contains("target.ping") && frame < 1000)
        {
            frame++;
            runtime.Step(frameTime);
        }

        Assert.Equal(expectedFrame, frame);
        Assert.Single(calls, "target.ping");
        Assert.Equal(0, runtime.DelayedCalls.PendingCount);
    }

    [Theory]
    [InlineData("NoSuchMethod")]
    [InlineData("ToString")]
    [InlineData("GetHashCode")]
    public void A_name_without_a_parameterless_method_returning_nothing_logs_one_error_and_schedules_nothing(string name)
    {
        var runtime = Worlds.New(out var log);
        var calls = new List<string>();
        var probe = runtime.CreateObject("Target").AddProbe(calls, "target");
        calls.Clear();

        // ToString and GetHashCode do exist without parameters, but they return a value, so they
        // are refused like a missing name.
        probe.Invoke(name, 0.1f);

        Assert.Equal(0, runtime.DelayedCalls.PendingCount);
        runtime.StepFrames(30);
        Assert.Equal(1, log.Count(LogLevel.Error, "Trying to invoke method Probe." + name + " couldn't be called."));
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.DoesNotContain("target.ping", calls);
    }

    [Fact]
    public void Due_calls_run_earliest_first_and_ties_in_the_order_they_were_asked_for()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var a = runtime.CreateObject("A").AddProbe(calls, "a");
        var b = runtime.CreateObject("B").AddProbe(calls, "b");
        var c = runtime.CreateObject("C").AddProbe(calls, "c");
        runtime.StepFrames(1);
        calls.Clear();

        a.Invoke("Ping", 0.2f);
        b.Invoke("Ping", 0.2f);
        c.Invoke("Ping", 0.1f);
        a.Invoke("Cue", 0.2f);
        b.Invoke("Cue", 0.05f);
        // One step passes all the due times at once, so the order comes from the queue alone:
        // 0.05, 0.1, then the three calls at 0.2 as they were asked for.
        runtime.Step(0.3f);

        Assert.Equal(["b.cue", "c.ping", "a.ping", "b.ping", "a.cue"], calls.WithoutFrames());
    }

    [Fact]
    public void A_call_on_a_destroyed_component_is_dropped()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var doomed = runtime.CreateObject("Doomed").AddProbe(calls, "doomed");
        var kept = runtime.CreateObject("Kept").AddProbe(calls, "kept");
        doomed.Invoke("Ping", 0.1f);
        kept.Invoke("Ping", 0.1f);

        doomed.Owner.Destroy();
        runtime.StepFrames(10);

        Assert.DoesNotContain("doomed.ping", calls);
        Assert.Contains("kept.ping", calls);
        // The dropped call must also leave the queue, not just stay silent.
        Assert.Equal(0, runtime.DelayedCalls.PendingCount);
    }

    [Fact]
    public void A_call_asked_for_by_a_due_call_waits_for_a_later_frame_even_without_delay()
    {
        var runtime = new GameRuntime();
        var relay = runtime.CreateObject("Relay").AddComponent<Relay>();
        relay.Invoke("First", 0f);

        runtime.Step(Worlds.Sixtieth);
        Assert.Equal(["first"], relay.Calls);
        // The one pending call is Second, asked for while First was running.
        Assert.Equal(1, runtime.DelayedCalls.PendingCount);

        runtime.Step(Worlds.Sixtieth);
        Assert.Equal(["first", "second"], relay.Calls);
    }

    private sealed class Relay : Component
    {
        public List<string> Calls { get; } = [];

        private void First()
        {
            Calls.Add("first");
            // With no delay this is due at the current time already, yet it must not join the
            // batch being run; otherwise a method that reschedules itself could keep a frame from
            // ending.
            Invoke(nameof(Second), 0f);
        }

        private void Second() => Calls.Add("second");
    }
}
