namespace Plinthwick.Platform;

/// <summary>The start of a contact, as one of its two sides sees it.</summary>
/// <param name="Collider">The other side's.</param>
/// <param name="Normal">Points away from the other side.</param>
/// <param name="RelativeVelocity">The other side's velocity less this one's, from before the impact.</param>
public readonly record struct Collision(Collider OwnCollider, Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other side's body, if it has one.</summary>
    public RigidBody? Body => Collider.Body;

    /// <summary>The object of the other side's body or, without one, of its collider.</summary>
    public SceneObject SceneObject => Body?.SceneObject ?? Collider.SceneObject;
}

/// <summary>Told after the step, on the object of the collider and on that of its body, once for each pair of colliders.</summary>
public interface ICollisionListener
{
    void OnCollisionBegin(Collision collision);
}

/// <summary>Told after the step, on both sides, like <see cref="ICollisionListener"/>. Triggers do not sense each other.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>After every further step for which the two overlap.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Not told when one of the two is switched off or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
