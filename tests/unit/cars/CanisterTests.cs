namespace Plinthwick.Tests;

/// <summary>The fuel canisters with the code's own tuning: a tank of 10 and a refill every 180 s of the host's clock.</summary>
public class CanisterTests
{
    [Fact]
    public void Whole_refills_are_credited_from_the_clock_keeping_the_remainder_and_the_countdown_brings_the_next() =>
        Fresh.Run(typeof(CanisterTests), nameof(Refills));

    [Fact]
    public void Refills_accrue_while_the_game_is_closed()
    {
        string folder = Directory.CreateTempSubdirectory("plinthwick-").FullName;
        try
        {
            Fresh.Run(typeof(CanisterTests), nameof(SpendAndQuit), folder);
            Fresh.Run(typeof(CanisterTests), nameof(ComeBackLater), folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_start_costs_one_canister_and_starts_once_however_often_it_is_pressed_and_a_dry_tank_opens_the_shop() =>
        Fresh.Run(typeof(CanisterTests), nameof(Starts));

    [Fact]
    public void A_scene_change_in_mid_flight_leaves_the_next_start_free() => Fresh.Run(typeof(CanisterTests), nameof(SceneChangeInFlight));

    [Fact]
    public void Endless_fuel_starts_for_nothing_even_when_dry_lasts_a_day_and_then_credits_the_days_refills() =>
        Fresh.Run(typeof(CanisterTests), nameof(Endless));

    [Fact]
    public void The_label_shows_the_canister_count_and_the_capacity_in_the_accent_colour() =>
        Assert.Equal("<sprite=2><color=#00FFFFFF>3<size=20> </size>/<size=20> </size>10</color>", CanisterSystem.ToString(3, 10));

    internal static void Refills()
    {
        using var game = new PlayerGame();
        game.Host.FrameTime = 0.25;
        static void Spend() => CanisterSystem.Remove(1, 0.5f, null, null);

        // Clocks are seconds before now (negative: set in the future); null is none saved. NextIn is null on a full tank.
        (string Case, int Count, double? Clock, Action Act, int After, double ClockAfter, float Refueled, int? NextIn)[] cases =
        [
            ("7 of 10, 400 s on", 7, 400, CanisterSystem.Check, 9, 40, 40f / 180, 140),
            ("more than is missing", 3, 2000, CanisterSystem.Check, 10, 20, 1f, null),
            ("30 s into a refill", 6, 30, CanisterSystem.Check, 6, 30, 1f / 6, 150),
            ("spent from full", 10, 5000, Spend, 9, 0, 0f, 180),
            ("spent again", 9, 100, Spend, 8, 100, 100f / 180, 80),
            ("clock set back", 5, -300, CanisterSystem.Check, 5, 0, 0f, 180),
            ("emptied with no clock", 4, null, CanisterSystem.Check, 4, 0, 0f, 180),
            ("full tank made bigger", 10, 86_400, () => CanisterSystem.SetMax(15), 10, 0, 0f, 180),
        ];

        foreach ((string name, int count, double? clock, Action act, int after, double clockAfter, float refueled, int? nextIn) in cases)
        {
            CanisterSystem.Max = 10;
            CanisterSystem.Count = count;
            if (clock is { } ago) Saves.SaveCanisterTime(Time.LocalNow - TimeSpan.FromSeconds(ago));
            else SecurePrefs.DeleteKey("canister_time");

            act();
            double since = (Time.LocalNow - Saves.LoadCanisterTime()).TotalSeconds;
            Assert.Equal((name, after, clockAfter), (name, CanisterSystem.Count, Math.Round(since, 6)));
            Assert.True(MathF.Abs(CanisterSystem.Refueled - refueled) < 1e-4f, $"{name}: refueled {CanisterSystem.Refueled}");

            // The countdown credits the next canister on time, and none comes to a full tank.
            game.Host.RunSeconds((nextIn ?? 200) - 0.5);
            Assert.Equal((name, after), (name, CanisterSystem.Count));
            game.Host.RunSeconds(1);
            Assert.Equal((name, nextIn is null ? after : after + 1), (name, CanisterSystem.Count));
        }

        Assert.Contains("2/40(400)", game.Logged(LogLevel.Info));
    }

    internal static void SpendAndQuit(string folder)
    {
        using var game = new PlayerGame(folder);
        CanisterSystem.Remove(1, 0.5f, null, null);
        CanisterSystem.Remove(1, 0.5f, null, null);
        game.Host.RunFrames();
        Assert.Equal(8, CanisterSystem.Count);
    }

    internal static void ComeBackLater(string folder)
    {
        using var game = new PlayerGame(folder);
        game.Host.UtcNow += TimeSpan.FromSeconds(200);
        CanisterSystem.Check();
        Assert.Equal(9, CanisterSystem.Count);
        Assert.True(MathF.Abs(CanisterSystem.Refueled - 20f / 180) < 1e-3f, $"refueled {CanisterSystem.Refueled}");
    }

    internal static void Starts()
    {
        using var game = new PlayerGame();
        List<string> heard = [];
        UIStore.OnShow += page => heard.Add("shop " + page);
        void Press() => CanisterSystem.Remove(1, 0.5f, () => heard.Add("turn"), () => heard.Add("play"));

        // With no fuel display to animate it, the start goes ahead at once.
        Press();
        Assert.Equal((9, false), (CanisterSystem.Count, CanisterSystem.IsPlayingAnimation));
        Assert.Equal(["turn", "play"], heard);

        // The display holds the start until its canister has flown; presses meanwhile, also before the first frame, do nothing.
        List<Action> held = [];
        float flight = 0f;
        CanisterSystem.OnAnimate += (duration, done) =>
        {
            flight = duration;
            held.Add(done);
        };
        Press();
        Press();
        game.Host.RunFrames();
        Press();
        Assert.Equal((8, true, 0.5f, 1), (CanisterSystem.Count, CanisterSystem.IsPlayingAnimation, flight, held.Count));

        // Called twice, the continuation still starts the play once, and the next press spends again.
        held[0]();
        held[0]();
        Assert.Equal(["turn", "play", "turn", "play"], heard);
        Assert.False(CanisterSystem.IsPlayingAnimation);
        Press();
        held[1]();
        Assert.Equal(7, CanisterSystem.Count);

        // A dry tank opens the shop at its fuel and nothing starts, also while the last canister is still in flight.
        heard.Clear();
        CanisterSystem.Count = 1;
        Press();
        Press();
        Assert.Equal(["turn", "shop Fuel"], heard);
        Assert.Equal((0, 3), (CanisterSystem.Count, held.Count));
        Assert.Equal(
            ["CANISTERS IS AVAILABEL", "CANISTERS IS AVAILABEL", "CANISTERS IS AVAILABEL", "CANISTERS NOT AVAILABEL"],
            game.TakeLog(LogLevel.Warning));
    }

    internal static void SceneChangeInFlight()
    {
        using var game = new PlayerGame();
        Bundle.LoadFromMemoryAsync("scenes", new BundleBuilder(GameSession.Types).Add("Next.scene", new Scene { Name = "Next" }).Build());
        Action? held = null;
        CanisterSystem.OnAnimate += (_, done) => held = done;

        // The fuel display flags its flight a frame later, and then the scene goes with it.
        CanisterSystem.Remove(1, 0.5f, null, null);
        game.Host.RunFrames();
        CanisterSystem.IsPlayingAnimation = true;
        Scenes.Load("Next");
        game.Host.RunFrames(2);
        Assert.False(CanisterSystem.IsPlayingAnimation);

        Action? first = held;
        CanisterSystem.Remove(1, 0.5f, null, null);
        Assert.Equal(8, CanisterSystem.Count);
        Assert.NotSame(first, held);
    }

    internal static void Endless()
    {
        using var game = new PlayerGame();
        List<string> heard = [];
        UIStore.OnShow += page => heard.Add("shop " + page);
        CanisterSystem.Remove(1, 0.5f, null, null);
        CanisterSystem.Count = 0;
        DateTime started = game.Host.UtcNow;
        CanisterSystem.EndlessFuelStart();
        Assert.Equal(CanisterSystem.endlessModeDuration, CanisterSystem.EndlessFuelRemaining);

        // Dry as it is, a start spends nothing and still turns its icon and plays, through the display when there is one.
        CanisterSystem.Remove(1, 0.5f, () => heard.Add("turn"), () => heard.Add("play"));
        Action? held = null;
        CanisterSystem.OnAnimate += (_, done) => held = done;
        CanisterSystem.Remove(1, 0.5f, () => heard.Add("turn"), () => heard.Add("play"));
        held!();
        Assert.Equal(["turn", "play", "turn", "play"], heard);

        // Refills wait for the day to end.
        game.Host.UtcNow = started + TimeSpan.FromHours(1);
        CanisterSystem.Check();
        Assert.Equal((0, true), (CanisterSystem.Count, CanisterSystem.IsEndlessFuel));
        game.Host.UtcNow = started + CanisterSystem.endlessModeDuration - TimeSpan.FromTicks(1);
        Assert.True(CanisterSystem.IsEndlessFuel);

        // A day that ran out while the game was closed leaves its flag, but is over, and what refilled is credited.
        game.Host.UtcNow = started + CanisterSystem.endlessModeDuration;
        Assert.Equal((false, true), (CanisterSystem.IsEndlessFuel, Saves.LoadEndlessFuel()));
        CanisterSystem.Check();
        Assert.Equal(10, CanisterSystem.Count);
        CanisterSystem.Remove(1, 0.5f, null, null);
        Assert.Equal(9, CanisterSystem.Count);
    }
}
