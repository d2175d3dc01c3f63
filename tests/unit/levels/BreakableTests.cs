/*
 * Checks how props break, mend, fall and return to their places. The public tests hand the name of
 * a private static method and its arguments to Fresh.Run, so the arguments must match that
 * method's parameters in order. Those methods each open a PropTrial, place a crate or a cone in
 * its level, and then drive it by physics, direct calls, restarts or key events.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The kit's crates and barrels as things run into them, and the editing keys that mend them.</summary>
public sealed class BreakableTests
{
    /// <summary>
    /// Both rows carry the same energy, as half of 10 kg at 4 m/s squared and half of 1000 kg at
    /// 0.4 m/s squared are both 80 J, so the difference in knocks comes from the kind. In the
    /// second row the hit count of 1 plays no part, or the first knock would break the crate.
    /// </summary>
    public static TheoryData<DestructibleObject.DamageType, int, float, float, int> Knocks => new()
    {
        // Kind, hits it takes, mass and speed of what runs into it, the knock that breaks it.
        { DestructibleObject.DamageType.Hits, 3, 10f, 4f, 3 },

        // 80 J a knock against 100.
        { DestructibleObject.DamageType.Damage, 1, 1000f, 0.4f, 2 },
    };

    /// <summary>
    /// The crate is already broken when R is pressed. Without a debug build the key leaves it so.
    /// </summary>
    public static TheoryData<bool, bool, bool> Keys => new()
    {
        // Debug build, Shift held with R, broken after.
        { false, false, true },
        { true, false, false },
        { true, true, true },
    };

    /// <summary>
    /// The texts are compared with the log as they stand, odd wording included.
    /// </summary>
    public static TheoryData<bool, string> Marked => new()
    {
        // Breakable, the warning about a missing arrow.
        { true, "Arrow on Destructible object Crate is not setted." },
        { false, "Arrow on NonDestructible object Cone is not setted." },
    };

    [Theory]
    [MemberData(nameof(Knocks))]
    public void A_prop_breaks_on_the_knock_its_kind_says_and_lets_the_body_through_and_nothing_more_happens_after(
        DestructibleObject.DamageType kind, int hits, float mass, float speed, int breaksOn) =>
        Fresh.Run(typeof(BreakableTests), nameof(Knock), kind, hits, mass, speed, breaksOn);

    [Fact]
    public void A_prop_that_mends_itself_is_whole_again_after_15_seconds_of_real_time_even_while_paused() =>
        Fresh.Run(typeof(BreakableTests), nameof(MendWhilePaused));

    [Fact]
    public void A_loose_prop_knocked_off_the_deck_counts_once_then_vanishes_and_a_restart_stands_it_back_up() =>
        Fresh.Run(typeof(BreakableTests), nameof(KnockOff));

    [Theory]
    [MemberData(nameof(Marked))]
    public void A_marked_prop_goes_back_whole_to_where_it_first_stood_at_every_session_even_while_hidden(bool breakable, string warning) =>
        Fresh.Run(typeof(BreakableTests), nameof(BackWhole), breakable, warning);

    [Theory]
    [MemberData(nameof(Keys))]
    public void The_R_key_mends_props_and_Shift_R_breaks_them_again_only_in_a_debug_build(bool debug, bool shift, bool broken) =>
        Fresh.Run(typeof(BreakableTests), nameof(PressR), debug, shift, broken);

    /// <summary>
    /// Throws the same ball at the crate again and again, one knock more than it takes to break it.
    /// The extra round shows that a broken crate no longer stops the ball or costs more health.
    /// </summary>
    private static void Knock(DestructibleObject.DamageType kind, int hits, float mass, float speed, int breaksOn)
    {
        using var trial = new PropTrial();
        DestructibleObject crate = Props.Crate(trial.Level, Pose.Identity, hits);
        crate.damageType = kind;
        crate.healthDamage = 5f;
        // The crate's settings are in place before this frame, and its hidden fragments exist
        // after it.
        trial.Host.RunFrames(1);
        SceneObject fragments = crate.destructed!;
        Assert.False(fragments.IsActive);
        Assert.All(fragments.GetAllInChildren<Collider>(includeInactive: true), piece => Assert.Equal(DestructibleObject.layerNonDamager, piece.SceneObject.Layer));

        SceneObject ball = SceneObject.Create("Ball");
        ball.Add(new SphereCollider { Radius = 0.4f });
        RigidBody body = ball.Add(new RigidBody { Mass = mass, UsesGravity = false });
        for (int knock = 1; knock <= breaksOn + 1; knock++)
        {
            body.Transform.Position = new Vector3(0f, 0.6f, -2f);
            body.Velocity = Vector3.Forward * speed;
            // Enough time to cover 2.4 m unhindered, from z -2 to 0.4: 0.6 s at 4 m/s, or 6 s at
            // 0.4 m/s.
            trial.Host.RunSeconds(2.4f / speed);
            bool isBroken = knock >= breaksOn;
            Assert.True(isBroken == fragments.IsActive, $"After knock {knock} the crate is {(fragments.IsActive ? "broken" : "whole")}");
            Assert.Equal(!isBroken, crate.col!.Enabled);
            // One knock takes 80 from a health of 100, which leaves 20, too little to outlast the
            // second.
            if (kind == DestructibleObject.DamageType.Damage && knock == 1) Assert.Equal(20f, crate.health, 0.01f);
        }

        // The body went on through at its speed, once broken; the crate cost the car's health once, and said so.
        Assert.True(body.Transform.Position.Z > 0f && body.Velocity.Z > speed * 0.9f, $"The body is at {body.Transform.Position} doing {body.Velocity}");
        Assert.Same(fragments, crate.destructed);
        Assert.Equal(95f, UIHealth.HealthValue);
        Assert.StartsWith("Crate break", crate.audioSource!.Clip!.Name);
    }

    /// <summary>
    /// Stops game time and then waits 14.5 s and 0.6 s more, one check on each side of the 15
    /// second mark. A timer on scaled time would never get there.
    /// </summary>
    private static void MendWhilePaused()
    {
        using var trial = new PropTrial();
        DestructibleObject crate = Props.Crate(trial.Level, Pose.Identity);
        crate.autoRestore = true;
        trial.Host.RunFrames(1);
        crate.Destroy();
        SceneObject first = crate.destructed!;
        Time.Scale = 0f;
        trial.Host.RunSeconds(14.5);
        Assert.True(first.IsActive && !crate.col!.Enabled);

        trial.Host.RunSeconds(0.6);
        // Mending does away with the used fragments and leaves a new hidden set, so a reference
        // kept from before is dead afterwards.
        Assert.False(first.IsAlive);
        Assert.True(crate.col.Enabled && crate.meshRenderer!.Enabled && crate.rigid!.IsKinematic);
        Assert.Equal(1, crate.hits);
        Assert.False(crate.destructed!.IsActive);
    }

    private static void KnockOff()
    {
        using var trial = new PropTrial();

        // A deck five metres up whose far end the cone stands near.
        SceneObject deck = SceneObject.Create("Deck");
        // The box is centred at y 4.5 and z 7, so its top is at 5 and it runs from z 0 to 14. The
        // cone at z 12 has two metres left before the edge.
        deck.Add(new BoxCollider { Center = new Vector3(0f, 4.5f, 7f), Size = new Vector3(12f, 1f, 14f) });
        NonDestructibleObject cone = Props.Loose(trial.Level, new Pose(new Vector3(0f, 5f, 12f)));
        trial.Restart();
        Pose start = cone.Transform.Pose;
        VehicleController car = trial.Spawn(kmh: 40f, z: 2f, y: 5f);
        Assert.True(cone.rigid!.IsKinematic);

        trial.RollTo(12f);
        Assert.False(cone.rigid.IsKinematic);
        // The car starts at 40 km/h, about 11.1 m/s, so the cone may take only a little of its
        // speed.
        Assert.True(car.Body.Velocity.Z > 9f, $"The car slowed to {car.Body.Velocity.Z} m/s on the cone");
        Assert.True(trial.Host.RunUntil(() => cone.IsThrowOff, 3));

        // The drop-off task's round, twice over: the cone counts once.
        cone.SetArrow(true);
        int counted = 0;
        for (int round = 0; round < 2; round++)
        {
            // Disable() sets IsDisabled while IsThrowOff stays as it was, so it is the second flag
            // that keeps the next round from counting the cone again.
            if (cone is { IsThrowOff: true, IsDisabled: false })
            {
                counted++;
                cone.Disable();
            }
        }

        Assert.Equal(1, counted);
        Assert.False(cone.meshRenderer!.Enabled || cone.arrow!.IsActive);
        // Disabling hides the cone and stops it dead but leaves its collider on.
        Assert.True(cone.rigid.IsKinematic && cone.rigid.Velocity == Vector3.Zero && cone.SceneObject.Get<Collider>()!.Enabled);

        trial.Restart();
        Assert.Equal((start, false, true, true), (cone.Transform.Pose, cone.IsDisabled, cone.meshRenderer.Enabled, cone.rigid.IsKinematic));
    }

    private static void BackWhole(bool breakable, string warning)
    {
        using var trial = new PropTrial();
        var stood = new Pose(new Vector3(3f, 0f, 10f));
        MarkedProp prop = breakable ? Props.Crate(trial.Level, stood) : Props.Loose(trial.Level, stood);

        // A session set up in the frame the level arrives, before the prop's first run, still records where it stands.
        trial.Restart();
        prop.SetArrow(true);
        // Spoils the prop in the way its kind allows, before it is moved off and its level is
        // switched off. The restart then has to reach it while it is inactive.
        if (prop is DestructibleObject crate) crate.Destroy();
        else ((NonDestructibleObject)prop).Disable();
        prop.Transform.Pose = new Pose(new Vector3(-5f, -3f, 0f));
        trial.Level.IsActive = false;
        trial.Restart();
        trial.Level.IsActive = true;
        trial.Host.RunFrames(1);
        Assert.Equal((stood, false, true, true), (prop.Transform.Pose, prop.arrow!.IsActive, prop.meshRenderer!.Enabled, prop.rigid!.IsKinematic));
        Assert.False(prop is DestructibleObject { IsBroken: true } or NonDestructibleObject { IsDisabled: true });

        // With no arrow to show, the call must log a warning and not throw.
        prop.arrow = null;
        prop.SetArrow(true);
        Assert.Contains(warning, trial.TakeLog(LogLevel.Warning));
    }

    private static void PressR(bool debug, bool shift, bool broken)
    {
        using var trial = new PropTrial(isDebugBuild: debug);
        DestructibleObject crate = Props.Crate(trial.Level, Pose.Identity);
        trial.Host.RunFrames(1);
        crate.Destroy();
        SceneObject first = crate.destructed!;
        // Shift goes in ahead of R, so it is already down when R is handled in the same frame.
        if (shift) trial.Host.Inject(InputEvent.KeyDown(Key.LeftShift));
        trial.Host.Inject(InputEvent.KeyDown(Key.R));
        trial.Host.RunFrames(1);
        Assert.Equal(broken, crate.IsBroken);
        Assert.Equal(!broken, crate.col!.Enabled);
        // New fragments prove that a mend took place. With Shift the crate ends up broken as it
        // began, and this is what tells mending and breaking again from doing nothing.
        Assert.Equal(debug, crate.destructed != first);
    }
}
