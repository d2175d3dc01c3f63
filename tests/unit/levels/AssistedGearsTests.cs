using Plinthwick.Content;
using static Plinthwick.Platform.VehicleSettings;

namespace Plinthwick.Tests;

/// <summary>The assisted gearbox, where the car picks its gears and the brake pedal does not choose reverse: its board is the way back.</summary>
public sealed class AssistedGearsTests
{
    [Fact]
    public void The_pause_menus_assisted_gearbox_shows_a_board_whose_lever_backs_a_standing_car_away()
    {
        Assert.Equal("Assisted gears", LevelScene.Build().Contents.GetInChildren<GearBoxToggle>(includeInactive: true)?.panelAutomaticBoard?.Name);

        using var game = new DrivingCanvas();
        MobileButtons_Custom controls = DrivingCanvas.Controls;
        SceneObject board = controls.Transform.Parent!.Children.ToArray().Single(child => child.SceneObject.Name == "Assisted gears").SceneObject;
        var gearbox = SceneObject.Create("Options").Add(new GearBoxToggle { panelAutomaticBoard = board });
        MobileButtons_Custom.SetControllerType(ControllerType.Mobile);
        gearbox.ChangeGearBox(Enums.GearType.Automatic, true);
        game.Host.RunFrames(2);
        Assert.Equal((true, false), (board.IsActiveInWorld, controls.gearButton!.IsActiveInWorld));

        // Up the gate to reverse, then the gas: the car goes backwards. A new car starts in first, and the lever with it.
        ScrollBar lever = board.GetInChildren<ScrollBar>(includeInactive: true)!;
        int gas = -1;
        for (int car = 0; car < 2; car++)
        {
            if (car > 0)
            {
                game.Lift(gas, controls.gasButton!);
                game.Rig.Spawn(new Pose(new Vector3(0f, 0f, 30f)));
                game.Host.RunFrames(2);
                Assert.Equal(0f, lever.Value);
            }

            int finger = game.Press(lever.Handle!);
            game.Move(finger, DrivingCanvas.Middle(lever.Handle!) + new Vector2(0f, 400f));
            game.Lift(finger, lever.Handle!);
            gas = game.Press(controls.gasButton!);
            game.Host.RunSeconds(2);
            Assert.True(game.Car.Motion.ForwardSpeed < -1f, $"Car {car + 1} went at {game.Car.Motion.ForwardSpeed:F1} m/s.");
        }

        gearbox.ChangeGearBox(Enums.GearType.Automatic, false);
        gearbox.ChangeGearBox(Enums.GearType.Mechanical, true);
        game.Host.RunFrames(2);
        Assert.Equal((false, true), (board.IsActiveInWorld, controls.gearButton.IsActiveInWorld));
    }
}
