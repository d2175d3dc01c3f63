namespace Plinthwick;

/// <summary>The garage's teaser of a car still to come, shown in the carousel's extra slot. Its first child is what shows.</summary>
public sealed class NewCar : Component
{
    [Transient]
    private SceneObject? child;

    public static NewCar? main => Singleton<NewCar>.Main;

    public static void SetActive(bool value)
    {
        if (main?.child.IfAlive() is { } shown) shown.IsActive = value;
    }

    protected override void OnCreated() => Singleton<NewCar>.Register(this, wholeObject: false);

    protected override void OnFirstRun() => child = Transform.Children is [var first, ..] ? first.SceneObject : null;
}
