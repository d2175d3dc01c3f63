namespace Plinthwick.Content;

/// <summary>Things on the road that a car breaks or shoves: crates that burst, and loose props that can be pushed off.</summary>
public static class Props
{
    /// <param name="pose">Standing on the road.</param>
    public static DestructibleObject Crate(SceneObject level, Pose pose)
    {
        SceneObject crate = level.AddChild("Crate");
        crate.Transform.Pose = pose;
        crate.Add(new BoxCollider { Center = new Vector3(0f, 0.6f, 0f), Size = new Vector3(1.2f, 1.2f, 1.2f) });
        return crate.Add(new DestructibleObject());
    }

    /// <param name="pose">Standing on the road.</param>
    public static NonDestructibleObject Loose(SceneObject level, Pose pose)
    {
        SceneObject prop = level.AddChild("Loose prop");
        prop.Transform.Pose = pose;
        prop.Add(new BoxCollider { Center = new Vector3(0f, 0.5f, 0f), Size = new Vector3(1f, 1f, 1f) });
        return prop.Add(new NonDestructibleObject());
    }
}
