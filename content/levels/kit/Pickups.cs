namespace Plinthwick.Content;

/// <summary>What a car picks up by driving through it: coins, nitro and mines, and the zones where gravity lets go.</summary>
public static class Pickups
{
    public static OnStuntTriggerEvent Coin(SceneObject level, Vector3 position) => Trigger(level, "Coin", position, OnStuntTriggerEvent.StuntTrigger.Coin);

    public static OnStuntTriggerEvent Nitro(SceneObject level, Vector3 position) => Trigger(level, "Nitro", position, OnStuntTriggerEvent.StuntTrigger.Nitro);

    public static OnStuntTriggerEvent Mine(SceneObject level, Vector3 position) => Trigger(level, "Mine", position, OnStuntTriggerEvent.StuntTrigger.Mine);

    /// <param name="size">Of the box, centred on the pose.</param>
    public static OnStuntTriggerEvent NoGravity(SceneObject level, Pose pose, Vector3 size)
    {
        SceneObject zone = level.AddChild("No gravity");
        zone.Transform.Pose = pose;
        zone.Add(new BoxCollider { IsTrigger = true, Size = size });
        return zone.Add(new OnStuntTriggerEvent { stuntTrigger = OnStuntTriggerEvent.StuntTrigger.NoGravity });
    }

    private static OnStuntTriggerEvent Trigger(SceneObject level, string name, Vector3 position, OnStuntTriggerEvent.StuntTrigger kind)
    {
        SceneObject pickup = level.AddChild(name);
        pickup.Transform.Position = position;
        pickup.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1.5f, 1.5f, 1.5f) });
        return pickup.Add(new OnStuntTriggerEvent { stuntTrigger = kind });
    }
}
