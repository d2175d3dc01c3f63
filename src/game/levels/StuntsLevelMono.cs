namespace Plinthwick;

/// <summary>A level template's root: where the car starts, and the height below which it is put back.</summary>
public sealed class StuntsLevelMono : Component
{
    public Transform StartPoint = null!;

    public float BottomPoint = -30f;
}
