namespace Plinthwick.Content;

/// <summary>Checkpoint gates across the road: the cyan arches of the chain, the invisible save gates and the chequered finish.</summary>
public static class Gates
{
    /// <param name="pose">On the road's surface, in its middle, looking along it.</param>
    /// <param name="width">Of the road, so that the arch stands clear of it.</param>
    public static StuntCheckpoint Add(SceneObject level, Pose pose, Enums.CheckpointType type, float width)
    {
        SceneObject gate = level.AddChild(type + " gate");
        gate.Transform.Pose = pose;
        SceneObject plane = gate.AddChild("Plane");
        plane.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0f, 3f, 0f), Size = new Vector3(width, 6f, 1f) });
        SceneObject arrow = gate.AddChild("Arrow");
        return gate.Add(new StuntCheckpoint { type = type, m_plane = plane, m_arrow = arrow });
    }
}
