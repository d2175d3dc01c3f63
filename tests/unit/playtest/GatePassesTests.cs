/*
 * Feeds log lines and times to GatePasses and checks which lines open a new pass. A pass needs a
 * collider named in Car, and hits that follow closely join the pass already open. Take answers for
 * the single line, while Count keeps the total.
 */
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>The tour's count of gates passed, from the log's lines of colliders entering gates.</summary>
public sealed class GatePassesTests
{
    private static readonly HashSet<string> Car = ["Body", "Wheel FL", "Wheel RR"];

    [Fact]
    public void A_burst_of_the_cars_colliders_is_one_pass_and_anything_else_entering_is_none()
    {
        var passes = new GatePasses(Car);
        (string Line, double At)[] log =
        [
            ("2026-01-01 10:00:00.000Z [Warning] Triggered collider Wheel FL", 4.00),
            ("2026-01-01 10:00:00.010Z [Warning] Triggered collider Body", 4.02),
            ("2026-01-01 10:00:00.300Z [Warning] Triggered collider Wheel RR", 4.30),
            ("2026-01-01 10:00:01.000Z [Warning] Triggered collider Crate debris", 6.00),
            ("2026-01-01 10:00:01.000Z [Warning] SHOW UITASKS", 6.10),
            ("2026-01-01 10:00:02.000Z [Warning] Triggered collider Body", 9.00),
            ("2026-01-01 10:00:03.000Z [Warning] Triggered collider Crate debris (4 times)", 11.00),
            ("2026-01-01 10:00:04.000Z [Warning] Triggered collider Body (4 times)", 13.00),
        ];

        // The times in At decide, not the stamps: 4.02 and 4.30 join the pass of 4.00, while 9.00
        // and 13.00 open new ones. A "(4 times)" suffix neither hides the collider's name nor adds
        // passes.
        Assert.Equal([true, false, false, false, false, true, false, true], log.Select(entry => passes.Take(entry.Line, entry.At)));
        Assert.Equal(3, passes.Count);
    }

    [Fact]
    public void A_wheel_bouncing_in_and_out_stays_one_pass_while_it_keeps_coming_back()
    {
        var passes = new GatePasses(Car);
        foreach (double at in new[] { 10.0, 10.3, 10.6, 10.9 }) passes.Take("Triggered collider Wheel FL", at);
        Assert.Equal(1, passes.Count);
        // The last bounce was at 10.9, so 1.1 seconds of quiet are enough for a second pass.
        Assert.True(passes.Take("Triggered collider Wheel FL", 12.0));
    }
}
