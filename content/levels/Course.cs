namespace Plinthwick.Content;

/// <summary>
/// A track made into a level template: its world round it, the start at the track's start mark, a gate of the chain at
/// each checkpoint arch, the finish under its arch and a pad on every painted one. Pickups and props go where the level
/// says, in metres along the driving line and to its right.
/// </summary>
public sealed class Course
{
    /// <summary>How far below the lowest road a car may fall before it is put back.</summary>
    private const float FallAllowance = 12f;

    /// <param name="isDressed">With the road's and the world's meshes; without, the bare level that its card is read from.</param>
    public Course(string name, Enums.LevelMode mode, int id, Track track, Palette palette, int seed, bool isDressed = true)
    {
        // The world's builders add roots to a scene; the level gathers them under its own.
        var world = new Scene();
        if (isDressed)
        {
            track.AddTo(world.Contents);
            Scenery.AddTo(world, palette, track, seed);
        }

        (Root, Track) = (world.Contents, track);
        Root.Name = name;

        Spot start = track.Spots.FirstOrDefault(spot => spot.Kind == "Start");
        if (start.Kind is null) throw new ContentException($"The track of {name} has no start mark.");
        float lowest = track.Route.Waypoints.Min(waypoint => waypoint.Pose.Position.Y);
        Level = LevelRoot.Make(Root, mode, id, start.Pose, MathF.Max(lowest - FallAllowance, track.SeaLevel + 2f));

        foreach (Spot spot in track.Spots)
        {
            switch (spot.Kind)
            {
                case "Checkpoint":
                    Tasks.checkpoints.collection.Add(Gates.Add(Root, spot.Pose, Enums.CheckpointType.Regular, spot.Width));
                    break;
                // Free roam and the test drive end only when the player leaves; their chequered strips are for show.
                case nameof(Surface.Finish) when IsCareer:
                    Tasks.checkpointFinish = Gates.Add(Root, spot.Pose, Enums.CheckpointType.Finish, spot.Width);
                    break;
                case nameof(Surface.Boost) or nameof(Surface.Slow):
                    AddPad(spot);
                    break;
            }
        }
    }

    public SceneObject Root { get; }

    public StuntsLevel Level { get; }

    public Track Track { get; }

    public LevelTasks Tasks => Level.tasks;

    private bool IsCareer => Level.m_mode is Enums.LevelMode.Carrier or Enums.LevelMode.CarrierX;

    /// <summary>On the driving line this far along it, moved to its right and up off the surface.</summary>
    public Pose At(float metres, float aside = 0f, float up = 0f)
    {
        IReadOnlyList<Waypoint> line = Track.Route.Waypoints;
        int index = 0;
        while (index < line.Count - 1 && line[index].Distance < metres) index++;
        Pose pose = line[index].Pose;
        return pose with { Position = pose.ToWorld(new Vector3(aside, up, 0f)) };
    }

    /// <summary>Metres along the line where the nth piece of this kind starts, counting from 0.</summary>
    public float Where(string kind, int nth = 0) => Piece(kind, nth).From;

    /// <summary>Metres along the line where the nth piece of this kind ends, counting from 0.</summary>
    public float Past(string kind, int nth = 0) => Piece(kind, nth).To;

    /// <summary>
    /// An unseen, silent gate of the chain across the road this far along: a car wrecked or fallen after it comes back here
    /// rather than to the arch before. The chain waits for it, so it belongs where every car is on the road; and a level that
    /// lists its gates as a task would count it as one.
    /// </summary>
    public Course Save(float metres)
    {
        if (metres > Track.Route.Length) throw new ContentException($"The track of {Root.Name} ends before {metres:F0} m, where a save gate was asked for.");
        Waypoint spot = Track.Route.Waypoints.First(waypoint => waypoint.Distance >= metres);
        StuntCheckpoint gate = Gates.Add(Root, spot.Pose, Enums.CheckpointType.Save, spot.Width);
        TaskCheckpoints.ChekpointCollection chain = Tasks.checkpoints.collection;
        chain.Insert(chain.Count(before => Along(before!.Transform.Position) < metres), gate);
        return this;
    }

    /// <summary>In a career level, a coin that stays taken once a player has it; elsewhere one that is back at every start.</summary>
    public Course Coin(float metres, float aside = 0f, float up = 1f)
    {
        OnStuntTriggerEvent coin = Pickups.Coin(Root, At(metres, aside, up).Position);
        if (IsCareer) Level.uniqueCoins.Add(coin);
        return this;
    }

    public Course Mine(float metres, float aside = 0f)
    {
        Pickups.Mine(Root, At(metres, aside, 0.5f).Position);
        return this;
    }

    /// <summary>A box of air this long, as wide as the road and this high, in which gravity lets go of the car.</summary>
    public Course NoGravity(float metres, float length, float height)
    {
        Pose pose = At(metres + length / 2f, up: height / 2f);
        Pickups.NoGravity(Root, pose, new Vector3(Track.Route.Waypoints.First(waypoint => waypoint.Distance >= metres).Width, height, length));
        return this;
    }

    public Course Nitro(float metres, float aside = 0f)
    {
        Pickups.Nitro(Root, At(metres, aside, 1f).Position);
        return this;
    }

    /// <summary>
    /// Striped barrels that go up when knocked and cost the car health; no task lists them, so they are there to be missed.
    /// The board over each group warns of them whichever way the car comes.
    /// </summary>
    public Course Barrels(params (float Metres, float Aside)[] spots)
    {
        foreach ((float metres, float aside) in spots) Props.Barrel(Root, At(metres, aside), explosive: true);
        // Barrels on both sides of the road get a board each, over their own side.
        foreach (var group in spots.GroupBy(spot => (spot.Metres, MathF.Sign(spot.Aside))))
        {
            Signs.Danger(Root, At(group.Key.Metres, group.Average(spot => spot.Aside), up: 3.2f).Position);
        }

        return this;
    }

    /// <summary>Crate stacks that take three knocks, and drums that only a hard hit bursts; no task counts them.</summary>
    public Course Smashables((float Metres, float Aside)[] stacks, (float Metres, float Aside)[] drums)
    {
        foreach ((float metres, float aside) in stacks) Props.Stack(Root, At(metres, aside), hits: 3);
        foreach ((float metres, float aside) in drums) Props.Drum(Root, At(metres, aside));
        return this;
    }

    /// <summary>Crates that the destroy task counts, each standing on the road where the list says.</summary>
    public Course Crates(params (float Metres, float Aside)[] spots)
    {
        foreach ((float metres, float aside) in spots) Tasks.destroy.collection.Add(Props.Crate(Root, At(metres, aside)));
        return this;
    }

    /// <summary>Loose props that the drop-off task counts once they are over the edge.</summary>
    public Course Loose(params (float Metres, float Aside)[] spots)
    {
        foreach ((float metres, float aside) in spots) Tasks.throwOff.collection.Add(Props.Loose(Root, At(metres, aside)));
        return this;
    }

    /// <summary>The task kinds the level lists, in the order its card and its tiles show them.</summary>
    public Course Lists(params Enums.LevelTask[] kinds)
    {
        foreach (Enums.LevelTask kind in kinds) Tasks.taskList.Add(kind);
        return this;
    }

    /// <summary>
    /// What the finish adds to the level's reward, and what each unit of each listed task pays; list the tasks first. A task whose units can pass
    /// its target (speed, props, drift) or change with the player's speed unit pays through the finish alone, so that a win
    /// pays what the card says.
    /// </summary>
    public Course Pays(int finish, int perUnit)
    {
        Tasks.rewardForFinish = finish;
        foreach (Enums.LevelTask kind in Tasks.taskList)
        {
            TaskBehaviour task = kind switch
            {
                Enums.LevelTask.Timer => Tasks.timer,
                Enums.LevelTask.Checkpoints => Tasks.checkpoints,
                Enums.LevelTask.Speed => Tasks.speed,
                Enums.LevelTask.Destroy => Tasks.destroy,
                Enums.LevelTask.ThrowOff => Tasks.throwOff,
                _ => Tasks.drift,
            };
            task.rewardForUnit = perUnit;
        }

        Level.m_fullReward = CareerCards.FullReward(Level).Value;
        return this;
    }

    private Piece Piece(string kind, int nth) =>
        Track.Pieces.Where(piece => piece.Kind == kind).ElementAtOrDefault(nth) is { Kind: not null } piece
            ? piece
            : throw new ContentException($"The track of {Root.Name} has no {kind.ToLowerInvariant()} number {nth + 1}.");

    /// <summary>Metres along the line of the spot on it nearest to the point.</summary>
    private float Along(Vector3 point) => Track.Route.Waypoints.MinBy(waypoint => Vector3.DistanceSquared(waypoint.Pose.Position, point)).Distance;

    /// <summary>
    /// A slab over the painted pad, a centimetre proud of the deck, for the wheels to find: the deck itself is one collider
    /// per stretch, which cannot tell the pad from the road around it.
    /// </summary>
    private void AddPad(Spot spot)
    {
        const float thickness = 0.05f, proud = 0.01f;
        SceneObject pad = Root.AddChild(spot.Kind + " pad");
        pad.Transform.Pose = spot.Pose;
        pad.Add(new BoxCollider
        {
            Center = new Vector3(0f, proud - thickness / 2f, spot.Length / 2f),
            Size = new Vector3(spot.Width, thickness, spot.Length),
        });
        pad.Add(new PowerBoost { type = spot.Kind == nameof(Surface.Boost) ? Enums.PowerBoostType.Up : Enums.PowerBoostType.Down });
    }
}
