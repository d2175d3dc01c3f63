namespace Plinthwick.Content;

/// <summary>Makes a built world into a level template: its description, the start gate and the height it may not fall below.</summary>
public static class LevelRoot
{
    public static StuntsLevel Make(SceneObject level, Enums.LevelMode mode, int id, Pose start, float bottom)
    {
        SceneObject gate = level.AddChild("Start");
        gate.Transform.Pose = start;
        SceneObject arrow = gate.AddChild("Arrow");
        StuntCheckpoint checkpoint = gate.Add(new StuntCheckpoint { type = Enums.CheckpointType.Start, m_arrow = arrow });

        SceneObject floor = level.AddChild("Bottom");
        floor.Transform.Position = new Vector3(start.Position.X, bottom, start.Position.Z);

        var settings = new StuntsLevel { m_mode = mode, levelID = id, checkpointStart = checkpoint, m_bottomPoint = floor.Transform };
        level.Add(new StuntsLevelMono { levelSettings = settings });
        return settings;
    }
}
