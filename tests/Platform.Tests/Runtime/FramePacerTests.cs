/*
 * Checks that waiting for a frame's due time keeps polling the input devices, and that a late
 * frame skips the wait. A hand-driven clock stands in for real time, so the results do not depend
 * on the machine.
 */
using RoboShift.Platform.Raylib;

namespace RoboShift.Platform.Tests.Runtime;

public class FramePacerTests
{
    // A clock in microsecond ticks that only moves when the pacer sleeps or yields.
    private sealed class FakeClock
    {
        public long Now;
        /// <summary>
        /// Each read costs 50 ticks, so a loop that only reads the clock still reaches its due
        /// time.
        /// </summary>
        public long Read() { Now += 50; return Now; }
        public void Sleep(int ms) => Now += ms * 1000L;
    }

    [Fact]
    public void Waiting_for_the_next_frame_reads_the_devices_about_every_millisecond()
    {
        var clock = new FakeClock();
        var readsAt = new List<long>();
        int polls = FramePacer.WaitUntil(due: 16_667, clock.Read, ticksPerSecond: 1_000_000, () => readsAt.Add(clock.Now), clock.Sleep);

        // At a million ticks per second, 16,667 ticks are about 16.7 ms, or roughly 16 polls.
        Assert.InRange(polls, 12, 40);
        for (int i = 1; i < readsAt.Count; i++) Assert.InRange(readsAt[i] - readsAt[i - 1], 1, 1_500);
        Assert.True(clock.Now >= 16_667);
    }

    [Fact]
    public void A_frame_that_is_already_late_does_not_wait_or_read()
    {
        var clock = new FakeClock { Now = 20_000 };
        Assert.Equal(0, FramePacer.WaitUntil(due: 16_667, clock.Read, ticksPerSecond: 1_000_000, () => { }, clock.Sleep));
    }
}
