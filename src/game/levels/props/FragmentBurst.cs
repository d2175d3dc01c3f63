namespace Plinthwick;

/// <summary>Throws the pieces of a broken prop outwards and up, each with a tumble of its own, when they first appear.</summary>
public sealed class FragmentBurst : Component
{
    /// <summary>Metres a second, outwards from the middle.</summary>
    public float speed = 4f;

    /// <summary>Metres a second, upwards, on top of the outward throw.</summary>
    public float lift = 3f;

    /// <summary>Radians a second at most, about each axis.</summary>
    public float tumble = 8f;

    protected override void OnFirstRun()
    {
        Vector3 middle = Transform.Position;
        foreach (RigidBody piece in SceneObject.GetAllInChildren<RigidBody>())
        {
            Vector3 away = piece.Transform.Position - middle;
            Vector3 outwards = away == Vector3.Zero ? Vector3.Up : away.Normalized;
            piece.Velocity = outwards * (speed * Chance.Between(0.6f, 1.2f)) + Vector3.Up * (lift * Chance.Between(0.5f, 1f));
            piece.AngularVelocity = new Vector3(Chance.Between(-1f, 1f), Chance.Between(-1f, 1f), Chance.Between(-1f, 1f)) * tumble;
        }
    }
}
