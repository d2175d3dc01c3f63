namespace Plinthwick.Tests;

/// <summary>Walks a headless game into the garage, optionally with a car table of the test's own, and waits until it opens.</summary>
internal static class GarageVisit
{
    private static int _loads;

    /// <summary>From the start of the game: true once the garage stands and the loading screen has gone.</summary>
    public static bool Boot(GameSession game)
    {
        Scenes.Loaded.Add(_ => _loads++);
        return game.Host.RunUntil(() => _loads > 0 && IsOpen(), 60);
    }

    /// <summary>Goes to the garage again with this table, keyed as each template's model says.</summary>
    public static bool Enter(GameSession game, params (int Id, string Name)[] table)
    {
        var cars = new GameSettings.Classes.Cars.CarCollection();
        foreach ((int id, string name) in table) cars.Add(id, new GameSettings.Classes.Cars.Car(name));
        GameSettings.cars.m_collection = cars;
        int before = _loads;
        Initializer.LoadMenu();
        return game.Host.RunUntil(() => _loads > before && IsOpen(), 60);
    }

    public static void Press(Button? button)
    {
        Assert.NotNull(button);
        button.OnSubmit();
    }

    public static void Back(GameSession game)
    {
        game.Host.Inject(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
        game.Host.RunFrames(3);
    }

    private static bool IsOpen() => Scenes.ActiveName == "Menu" && !(UILoading.main?.window?.IsOpen ?? false);
}
