namespace Plinthwick.Tests;

/// <summary>The garage's blurred windows: the settings window from its bar button, and the level window over it.</summary>
public sealed class MenuWindowTests
{
    [Fact]
    public void The_back_key_closes_only_the_window_on_top_and_the_one_below_comes_back_over_its_backdrop() =>
        Fresh.Run(typeof(MenuWindowTests), nameof(Stack));

    internal static void Stack()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        UIMenuWindow settings = Scenes.FindAll<UIMenuWindow>().Single(menu => menu.SceneObject.Name == "Settings");
        GarageVisit.Press(settings.btnShow);
        game.Host.RunSeconds(0.5);
        Assert.Equal((true, true), (settings.window!.IsOpen, settings.blur!.IsVisible()));

        UILevelsMono levels = LevelWindow.Open(game, Enums.LevelMode.Carrier);
        Assert.False(settings.window.IsOpen);
        GarageVisit.Back(game);
        Assert.Equal((false, true), (levels.window!.IsOpen, settings.window.IsOpen));
        GarageVisit.Back(game);
        Assert.Equal((false, false), (settings.window.IsOpen, settings.blur.IsVisible()));

        // Its close button does what the back key does; without a window there is nothing to show.
        GarageVisit.Press(settings.btnShow);
        game.Host.RunSeconds(0.5);
        GarageVisit.Press(settings.btnHide);
        Assert.False(settings.window.IsOpen || settings.blur.IsVisible());
        levels.window = null;
        levels.Show();
        game.Host.RunSeconds(0.5);
        Assert.False(levels.blur!.IsVisible());
        game.TakeLog(LogLevel.Warning);
    }
}
