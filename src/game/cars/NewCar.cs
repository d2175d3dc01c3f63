namespace Plinthwick;

/// <summary>The garage's teaser of a car still to come, shown in the carousel's extra slot. Its first child is what shows.</summary>
public sealed class NewCar : Component
{
    private static NewCar? m_main;

    [Transient]
    private SceneObject? child;

    public static NewCar? main => m_main.IfAlive();

    public static void SetActive(bool value)
    {
        if (main?.child.IfAlive() is { } shown) shown.IsActive = value;
    }

    protected override void OnCreated()
    {
        if (main is not null)
        {
            Remove();
            return;
        }

        m_main = this;
    }

    protected override void OnFirstRun() => child = Transform.Children is [var first, ..] ? first.SceneObject : null;
}
