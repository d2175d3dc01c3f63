/*
 * Puts a BreakableCar through destruction, repair and deletion, then reads the parts, the car's
 * body and the explosion. Calls such as Destroy, Repair and Delete are followed by simulated
 * frames or seconds on the rig's host, because much of what they set off shows only once the
 * simulation has moved on. The explosion's template sits in the global game settings, so the test
 * that sets it must also clear it.
 */
namespace Plinthwick.Tests;

/// <summary>A car whose health has run out: it blows up, loses its parts, and a repair puts it together again.</summary>
public sealed class WreckTests
{
    [Fact]
    public void A_wreck_sheds_its_parts_and_is_kicked_up_by_an_explosion_that_rides_level_under_its_centre_of_mass_for_five_seconds()
    {
        // These settings outlive the test, so the template is set back to null in the finally
        // block even when an assertion fails. The test for a missing template relies on finding
        // none here.
        GameSettings.Classes.Destruction global = GameSettings.destruction;
        var template = new SceneObject("Explosion");
        template.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        global.explosionPrefab = template;
        try
        {
            using var car = new BreakableCar();
            // The quarter turn points the car's forward away from the world's. An explosion that
            // merely inherited its parent's rotation would then fail the check for a world-aligned
            // up and forward.
            car.Car.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
            car.Rig.Host.RunFrames(1);
            car.Model.destruction.Destroy();
            SceneObject explosion = car.Model.destruction.explosion!;
            Assert.Same(car.Car.CenterOfMass, explosion.Transform.Parent);
            Assert.Equal(template.Transform.LocalPosition, explosion.Transform.LocalPosition);
            Assert.NotNull(explosion.Get<DisableRotationInParent>());

            car.Rig.Host.RunFrames(5);
            Assert.All(car.Parts, part => Assert.True(BreakableCar.IsOff(part), $"{part.gameObject!.Name} stayed on"));
            Assert.True(car.Car.Body.Velocity.Y > 5f, $"The car went up at only {car.Car.Body.Velocity.Y} m/s");
            Assert.Equal((Vector3.Up, Vector3.Forward), (Rounded(explosion.Transform.Up), Rounded(explosion.Transform.Forward)));
            Assert.True(Vector3.Dot(car.Car.Transform.Forward, Vector3.Forward) < 0.5f);

            // The five frames already run count towards the explosion's life: it must outlast
            // another 4.8 s, and the last 0.2 s carries the total past five seconds.
            car.Rig.Host.RunSeconds(4.8);
            Assert.True(explosion.IsAlive);
            car.Rig.Host.RunSeconds(0.2);
            Assert.False(explosion.IsAlive);
        }
        finally
        {
            global.explosionPrefab = null;
        }
    }

    [Fact]
    public void Without_its_template_a_wreck_makes_no_explosion_but_is_still_kicked_up()
    {
        using var car = new BreakableCar();
        car.Model.destruction.Destroy();
        car.Rig.Host.RunFrames(2);
        Assert.Null(car.Model.destruction.explosion);
        Assert.True(car.Car.Body.Velocity.Y > 5f);
        Assert.Contains("Explosion with name Explosion does not exist in extentions AssetBundle", car.Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_repair_puts_every_fallen_part_back_in_its_place_at_the_end_of_the_frame_and_asks_the_car_to_mend()
    {
        using var car = new BreakableCar();
        int mended = 0;
        car.Car.Repaired.Add(() => mended++);
        CarManager.Destruction destruction = car.Model.destruction;
        destruction.Destroy();
        car.Rig.Host.RunSeconds(3);
        Assert.All(car.Parts, part => Assert.True(BreakableCar.IsOff(part)));

        destruction.Repair();
        Assert.True(car.Car.RepairNow);
        // Repair only leaves a request: the parts are still loose here, and the next frame
        // reattaches them, clears RepairNow and raises Repaired once.
        Assert.All(car.Parts, part => Assert.Null(part.gameObject!.Transform.Parent));
        car.Rig.Host.RunFrames(1);
        Assert.Equal((false, 1), (car.Car.RepairNow, mended));
        Assert.All(car.Parts, part =>
        {
            Transform placed = part.gameObject!.Transform;
            // The template supplies the expected local pose, looked up by the part's name under
            // Body, so a renamed part would not be found.
            Transform built = BreakableCar.Template.Transform.Find("Body/" + part.gameObject.Name)!;
            Assert.True(BreakableCar.IsIntact(part), $"{part.gameObject.Name} is not back");
            Assert.Equal((built.LocalPosition, built.LocalRotation), (placed.LocalPosition, placed.LocalRotation));
        });
        // Collider ownership is checked one frame after the transforms are back in place.
        car.Rig.Host.RunFrames(1);
        Assert.All(car.Parts, part => Assert.Same(car.Car.Body, part.collider!.Body));
    }

    [Fact]
    public void Deleting_a_car_takes_its_fallen_parts_with_it()
    {
        using var car = new BreakableCar();
        car.Model.destruction.Destroy();
        car.Rig.Host.RunFrames(2);
        // The list is taken before the deletion, so the parts can still be examined once the car
        // is gone.
        List<CarDetailMono.CarDetail> parts = car.Parts;
        car.Model.destruction.Delete();
        car.Rig.Host.RunFrames(1);
        Assert.All(parts, part => Assert.False(part.gameObject!.IsAlive));
        Assert.False(car.Car.IsAlive);
    }

    /// <summary>
    /// Rounding to three decimals lets directions be compared exactly with unit vectors: 0.9998
    /// becomes 1 and 0.0002 becomes 0.
    /// </summary>
    private static Vector3 Rounded(Vector3 direction) => new(MathF.Round(direction.X, 3), MathF.Round(direction.Y, 3), MathF.Round(direction.Z, 3));
}
