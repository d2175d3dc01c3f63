using System.Globalization;

namespace Plinthwick.Playtest;

/// <summary>
/// The "levels" verb: a new player's game, headless, in which the autopilot drives the test drive from the garage and then
/// every career level in order from its card, with a player's inputs only, and must win each. Afterwards each level is tried
/// from a standing start at every gate.
/// </summary>
public static class Levels
{
    /// <summary>Driving time allowed where a level sets no limit of its own.</summary>
    private const double Unlimited = 240;

    public static void Run(Report report)
    {
        string data = Directory.CreateTempSubdirectory("plinthwick-levels-").FullName;
        List<(string Level, string Car)> driven = [];
        try
        {
            using (var host = new HeadlessHost(GameAssembly.Types, new HeadlessOptions { ContentFolder = Rig.ContentFolder, DataFolder = data }))
            {
                host.FrameTime = 1.0 / 50;
                new Career(host, report, driven).Run();
            }

            report.Heading("From a standing start at each gate");
            foreach ((string level, string car) in driven.Distinct())
            {
                if (Garage.Cars.FirstOrDefault(template => template.Name == car) is { } template) StandingStarts.Run(report, level, template);
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>One game from its first start; the levels are driven in the order a player opens them.</summary>
    private sealed class Career(HeadlessHost host, Report report, List<(string Level, string Car)> driven)
    {
        private readonly ScreenHands _hands = new(host);
        private readonly MenuRoad _road = new(host, new ScreenHands(host));
        private readonly LevelDrive _drive = new LevelDrive(host, new ScreenHands(host), new Driver(input => host.Inject(input))).Listen();

        public void Run()
        {
            report.Heading("Each level from the garage, by the autopilot");
            if (!host.RunUntil(() => MenuRoad.InGarage, 120))
            {
                report.Check("The garage", "never opened", "opens", holds: false);
                return;
            }

            _road.AnswerFirstRun();
            TestDrive();
            foreach ((Enums.LevelMode mode, GameSettings.Classes.Levels levels) in new[] { (Enums.LevelMode.Carrier, GameSettings.career), (Enums.LevelMode.CarrierX, GameSettings.careerX) })
            {
                foreach ((int index, GameSettings.Classes.Levels.Level level) in levels.collection.Index()) Play(mode, index, level);
            }
        }

        /// <summary>The car after the start car is not bought, so its test drive is offered; a lap of the circuit has to fit its time.</summary>
        private void TestDrive()
        {
            UIMainMenu menu = UIMainMenu.main!;
            if (!_hands.Press(menu.btnNext) || !_hands.Press(menu.btnTestDrive))
            {
                report.Check("Test drive", "its button is out of reach", "starts from the garage", holds: false);
                return;
            }

            int limit = GameSettings.testDrive.time;
            (DriveOutcome? outcome, string trouble) = _drive.Run(limit + 10);
            Row("Test drive", outcome, trouble, limit, "round the circuit in time", outcome is { Arrived: true } lap && lap.Seconds <= limit);
            Leave();
            for (int car = 0; car < GameSettings.cars.collection.Count && CarsManager.car is { } shown && !GameSettings.cars.IsPurchased(shown.id); car++)
            {
                _hands.Press(UIMainMenu.main?.btnPrevious);
            }
        }

        private void Play(Enums.LevelMode mode, int index, GameSettings.Classes.Levels.Level level)
        {
            string name = $"{(mode == Enums.LevelMode.Carrier ? "Career" : "Career X")} {index + 1}";
            (Button? play, string trouble) = _road.OpenCard(mode, index);
            if (play is null)
            {
                report.Check(name, trouble, "starts from its card", holds: false);
                return;
            }

            _road.WaitForFuel();
            (int fuel, int cash, int experience) = (CanisterSystem.Count, Currency.Get(Core.Enums.Currency.Cash), Currency.Get(Core.Enums.Currency.Experience));
            if (!_hands.Press(play))
            {
                report.Check(name, "its card's play button is out of reach", "starts from its card", holds: false);
                return;
            }

            // A canister comes back every half minute or so of play, so the one spent is counted at the start.
            int spent = fuel - CanisterSystem.Count;
            int limit = level.tasks.collection.Contains(Enums.LevelTask.Timer) ? level.tasks.m_settedTime : 0;
            (DriveOutcome? outcome, trouble) = _drive.Run(limit > 0 ? limit + 5 : Unlimited);
            Row(name, outcome, trouble, limit, "won from its card", outcome is { Finished: true } && level.isCompleted);
            Leave();

            (int paid, int gained) = (Currency.Get(Core.Enums.Currency.Cash) - cash, Currency.Get(Core.Enums.Currency.Experience) - experience);
            string best = level.bestTime.ToString(@"m\:ss", CultureInfo.InvariantCulture);
            report.Check($"  {name}, what the win leaves", $"{spent} canister, cash +{paid}, experience +{gained}, best {best}",
                "1 canister, paid, saved", spent == 1 && paid > 0 && gained > 0 && level.isCompleted && level.bestTime > TimeSpan.Zero);
        }

        private void Row(string name, DriveOutcome? outcome, string trouble, int limit, string asked, bool holds)
        {
            if (outcome is not { } run)
            {
                report.Check(name, trouble, asked, holds: false);
                return;
            }

            string against = limit > 0 ? $"{run.Seconds:F0} s of {limit} s" : $"{run.Seconds:F0} s";
            string stopped = run.Arrived ? "" : $", stopped at {run.Reached:F0} of {run.Length:F0} m";
            report.Check(name, $"{run.Car}, {against}, health {run.Health.ToString("F0", CultureInfo.InvariantCulture)}, {run.Falls} falls{stopped}", asked, holds);
            driven.Add((GameSettings.selection.levelName, run.Car));
        }

        private void Leave()
        {
            if (_road.Leave() is { } shown) report.Check("Back to the garage", $"it never came; on screen: {shown}", "the garage", holds: false);
        }
    }
}
