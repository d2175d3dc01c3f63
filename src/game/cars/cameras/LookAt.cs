namespace Plinthwick;

/// <summary>Aims its object at <see cref="target"/> while a scene is being authored; in play it does nothing.</summary>
public sealed class LookAt : Component
{
    public Transform? target;
}
