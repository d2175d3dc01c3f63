namespace Plinthwick.Tests;

/// <summary>A kind the game keeps one of: the first instance is its main until destroyed, and a later one goes meanwhile.</summary>
public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void A_later_instance_goes_while_the_first_lives_and_the_next_one_takes_over_once_it_is_gone()
    {
        // A late window stack takes its object with it; a late teaser car leaves its object in the garage.
        Check(() => UIWindowsManagerMono.main, wholeObject: true);
        Check(() => NewCar.main, wholeObject: false);
    }

    private void Check<T>(Func<T?> main, bool wholeObject)
        where T : Component, new()
    {
        T first = SceneObject.Create("First").Add<T>();
        T late = SceneObject.Create("Late").Add<T>();
        Host.RunFrames(1);
        Assert.Same(first, main());
        Assert.Equal((false, !wholeObject), (late.IsAlive, late.SceneObject.IsAlive));

        first.SceneObject.Destroy();
        Host.RunFrames(1);
        Assert.Null(main());
        T next = SceneObject.Create("Next").Add<T>();
        Assert.Same(next, main());
    }
}
