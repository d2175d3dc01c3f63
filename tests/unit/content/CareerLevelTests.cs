/*
 * Checks the career levels, free roam and the test drive as data, without driving them. Levels
 * pairs each level's name with functions for its template and its track, and CareerDriveTests uses
 * the same list. The theories measure starts, tasks, coins and crossing roads against the track's
 * line, mostly through OffLine. BakedCards instead loads the baked level bundle in a game session
 * and compares the cards with the levels they stand for.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The career's cards against its baked levels, and what every level needs to be played from start to finish.</summary>
public sealed class CareerLevelTests
{
    /// <summary>
    /// A property rather than a field, so it is worked out when asked for, after Levels has been
    /// filled.
    /// </summary>
    public static TheoryData<string> LevelNames => [.. Levels.Select(level => level.Name)];

    /// <summary>Each level as its template has it but without the meshes of road and world, and the track it was laid on.</summary>
    internal static readonly Built[] Levels =
    [
        .. Career.Levels.Select((level, index) => new Built(level.Name, () => Career.Levels[index].Bare, level.Track)),
        new(FreeRoam.TemplateName, () => FreeRoam.Build(isDressed: false), DriveTrack.Build),
        new(TestDrive.TemplateName, () => TestDrive.Build(isDressed: false), TestDrive.Circuit),
    ];

    /// <summary>
    /// The check itself is in BakedCards, handed over by type and name instead of being called
    /// here.
    /// </summary>
    [Fact]
    public void The_baked_cards_say_what_their_baked_levels_ask_and_pay() => Fresh.Run(typeof(CareerLevelTests), nameof(BakedCards));

    [Theory]
    [MemberData(nameof(LevelNames))]
    public void A_level_starts_on_its_road_puts_a_fallen_car_back_and_can_be_finished(string name)
    {
        Built built = Levels.Single(level => level.Name == name);
        (SceneObject template, Track track) = (built.Template(), built.Track());
        StuntsLevel level = template.Get<StuntsLevelMono>()!.levelSettings;
        IReadOnlyList<Waypoint> line = track.Route.Waypoints;

        Assert.NotNull(level.Start);
        // Within half a metre of the line sideways, and from 0.1 m below to 0.5 m above the
        // surface.
        Assert.True(OffLine(track, level.Start.Position) is { Aside: < 0.5f, Above: > -0.1f and < 0.5f }, $"The start is off the road at {level.Start.Position}");
        float bottom = level.bottomPoint!.Position.Y;
        // At least 3 m below the lowest road, so that ordinary driving never reaches it, and at
        // most 20 m, so that a fall is short.
        Assert.InRange(line.Min(waypoint => waypoint.Pose.Position.Y) - bottom, 3f, 20f);
        Assert.True(bottom > track.SeaLevel);
        // Levels of other modes need only a sound start and bottom; tasks and coins are asked of
        // career levels alone.
        if (level.m_mode is not Enums.LevelMode.Carrier) return;

        // Something to do, the finish that follows it, and each listed task within a decent player's reach.
        LevelTasks tasks = level.tasks;
        Assert.NotEmpty(tasks.taskList);
        Assert.NotNull(tasks.Finish);
        Assert.True(tasks.checkpoints.collection.Length >= 2 && tasks.checkpoints.collection.All(gate => gate?.point is not null));
        foreach (Enums.LevelTask kind in tasks.taskList)
        {
            // The timer must allow more than the time the route takes at an average of 90 km/h,
            // and at most 120 s: 1,500 m at 25 m/s takes 60 s, so the limit must be above 60.
            // Crates and throw-off objects must outnumber their target, so that missing one
            // doesn't lose the level.
            Assert.True(kind switch
            {
                Enums.LevelTask.Timer => tasks.timer.m_seconds > track.Route.Length / (90f / VehicleController.Kmh) && tasks.timer.m_seconds <= 120,
                Enums.LevelTask.Speed => tasks.speed.targetSpeed is > 40f and < 110f,
                Enums.LevelTask.Destroy => tasks.destroy.targetCount > 0
                    && tasks.destroy.collection.Count(crate => OffLine(track, crate!.Transform.Position).Aside < 5f) > tasks.destroy.targetCount,
                Enums.LevelTask.ThrowOff => tasks.throwOff.targetCount > 0 && tasks.throwOff.collection.Count > tasks.throwOff.targetCount,
                Enums.LevelTask.Drift => tasks.drift.targetDrift > 0f,
                _ => tasks.checkpoints.collection.Length > 0,
            }, $"{kind} cannot be completed");
        }

        // Only the time limit and the gates count units that a win cannot overshoot.
        Assert.All((TaskBehaviour[])[tasks.speed, tasks.destroy, tasks.throwOff, tasks.drift], task => Assert.Equal(0, task.rewardForUnit));

        // Off the easy line, but near enough to be worth the detour.
        Vector3[] coins = [.. level.uniqueCoins.Select(coin => coin!.Transform.Position)];
        Assert.InRange(coins.Length, 2, 5);
        // Two coins at one spot would look like a single coin.
        Assert.Equal(coins.Length, coins.Distinct().Count());
        // A coin may hang up to 1 m past the road's edge: on a road 10 m wide, less than 6 m from
        // the middle. Its height must be between 0.5 and 7 m above the surface.
        Assert.All(coins, coin => Assert.True(OffLine(track, coin) is { Aside: var aside, Above: > 0.5f and < 7f, HalfWidth: var half } && aside < half + 1f,
            $"A coin is out of reach at {coin}"));
    }

    /// <summary>Loops, corkscrews and the closing of a circuit come back near themselves; anything further along must pass clear.</summary>
    [Theory]
    [MemberData(nameof(LevelNames))]
    public void No_road_runs_through_or_just_over_another(string name)
    {
        Track track = Levels.Single(level => level.Name == name).Track();
        IReadOnlyList<Waypoint> line = track.Route.Waypoints;
        // Both loops take every other waypoint, since the number of pairs grows with the square of
        // the line's length.
        for (int i = 0; i < line.Count; i += 2)
        {
            for (int j = i + 1; j < line.Count; j += 2)
            {
                float along = line[j].Distance - line[i].Distance;
                // Skips neighbours along the line, and pairs that are close across the join of a
                // circuit. On a line of 1,000 m, pairs from 120 to 880 m apart are compared.
                if (along < 120f || along > track.Route.Length - 120f) continue;
                Vector3 apart = line[j].Pose.Position - line[i].Pose.Position;
                // Overlap seen from above, with 2 m to spare: roads 10 and 8 m wide overlap when
                // their middles are less than 11 m apart.
                bool isAbove = new Vector2(apart.X, apart.Z).Length() < (line[i].Width + line[j].Width) / 2f + 2f;
                // Where roads do cross in plan, one must pass at least 20 m above the other.
                Assert.False(isAbove && MathF.Abs(apart.Y) < 20f,
                    $"The road at {line[i].Distance:F0} m and at {line[j].Distance:F0} m are {MathF.Abs(apart.Y):F1} m apart");
            }
        }
    }

    [Fact]
    public void Winning_the_first_five_levels_once_buys_the_next_car_and_the_first_pays_for_a_paint_job()
    {
        int[] rewards = [.. Career.Levels.Select(level => CareerCards.FullReward(level.Level).Value)];
        // Rewards may stay level but never drop from one level to the next.
        Assert.Equal(rewards.Order(), rewards);
        Assert.True(rewards[0] >= 400, "A paint job should come within reach after the first level");

        // Each first win also sets the first record, 500 on top; a tenth of what is earned is experience.
        GameSetup.CarEntry next = GameSetup.CarTable[1];
        int earned = rewards.Take(5).Sum() + 5 * 500;
        Assert.True(earned >= next.Price.Value, $"{earned} earned for a car of {next.Price.Value}");
        // Integer division on purpose of whole points: 12,345 earned gives 1,234 experience,
        // enough for a car of level 1 but not of level 2.
        Assert.True(earned / 10 >= next.Level * 1000, $"{earned / 10} experience for level {next.Level}");
    }

    internal static void BakedCards()
    {
        using var game = new GameSession();
        bool loaded = false;
        AssetBundles.LoadBundleAsync(GameSettings.bundles.keyLevels, Core.project.m_encrypted, null, () => loaded = true);
        // The callback only sets a flag, so frames are run until it is set; the levels can't be
        // read before that.
        Assert.True(game.Host.RunUntil(() => loaded, 30));

        GameSettings.Classes.Levels.Level[] cards = [.. GameSettings.career.collection];
        // Ids must run from 1 without gaps and in the order of the collection.
        Assert.Equal([.. Enumerable.Range(1, Career.Levels.Count)], cards.Select(card => card.id));
        // Between them the cards must use each kind of task, so a new kind needs a level that asks
        // for it.
        Assert.Equal(Enum.GetValues<Enums.LevelTask>().Order(), cards.SelectMany(card => card.tasks.collection).Distinct().Order());
        foreach (GameSettings.Classes.Levels.Level card in cards)
        {
            StuntsLevel level = GameSettings.LoadLevel(card.name)!.Get<StuntsLevelMono>()!.levelSettings;
            LevelTasks tasks = level.tasks;
            Assert.Equal((Enums.LevelMode.Carrier, card.id, Enums.LevelMode.Carrier), (level.m_mode, level.levelID, card.mode));
            // Compares the order of the tasks too, not just which ones there are.
            Assert.Equal(tasks.taskList, card.tasks.collection);
            Assert.Equal(
                (tasks.Finish is not null, tasks.timer.m_seconds, tasks.checkpoints.Length, tasks.speed.targetSpeed,
                    tasks.destroy.targetCount, tasks.throwOff.targetCount),
                (card.tasks.isFinish, card.tasks.m_settedTime, card.tasks.checkpoints, card.tasks.speed, card.tasks.destroys,
                    card.tasks.throwOffs));

            // A first win that meets each target exactly pays what the card says.
            int units = tasks.taskList.Sum(kind => kind switch
            {
                Enums.LevelTask.Timer => tasks.timer.rewardForUnit * tasks.timer.m_seconds,
                Enums.LevelTask.Checkpoints => tasks.checkpoints.rewardForUnit * tasks.checkpoints.Length,
                Enums.LevelTask.Speed => tasks.speed.rewardForUnit * (int)tasks.speed.targetSpeed,
                Enums.LevelTask.Destroy => tasks.destroy.rewardForUnit * tasks.destroy.targetCount,
                Enums.LevelTask.ThrowOff => tasks.throwOff.rewardForUnit * tasks.throwOff.targetCount,
                _ => tasks.drift.rewardForUnit * (int)tasks.drift.targetDrift,
            });
            // The sum is rounded down to a whole hundred by integer division: 1,250 for the tasks
            // and 500 for the finish make 1,750, so the card must say 1,700.
            Assert.Equal(new Points(Core.Enums.Currency.Cash, (units + tasks.rewardForFinish) / 100 * 100), card.reward);
            Assert.Equal(card.reward.Value, level.m_fullReward);
        }

        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>How far a point lies beside the nearest spot of the line and above its surface, and half the road's width there.</summary>
    private static (float Aside, float Above, float HalfWidth) OffLine(Track track, Vector3 point)
    {
        // Picks a waypoint, not a point between two, so results are only as fine as the spacing of
        // the line.
        Waypoint nearest = track.Route.Waypoints.MinBy(waypoint => Vector3.Distance(waypoint.Pose.Position, point));
        // In the waypoint's own frame, so aside and above follow the road's banking and slope.
        // Aside loses its sign, while above is negative under the surface.
        Vector3 local = nearest.Pose.ToLocal(point);
        return (MathF.Abs(local.X), local.Y, nearest.Width / 2f);
    }

    /// <summary>
    /// Template and Track are functions, so listing the names for the theories calls neither; each
    /// test builds only what it asks for.
    /// </summary>
    internal sealed record Built(string Name, Func<SceneObject> Template, Func<Track> Track);
}
