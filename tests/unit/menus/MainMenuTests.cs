/*
 * Drives the garage's main menu through three scenarios, each in a booted session of its own. The
 * tests call the menu's steps or press its buttons, run the host for some frames or seconds so
 * that the change takes effect, and then read the menu, the cars and the saves. Purchases,
 * balances and saved times carry over from one stage of a scenario to the next, so the stages
 * depend on their order. Walk checks the carousel step by step, and ShownButtons reads the open
 * prompt.
 */
using static Plinthwick.Core.Enums.Currency;

namespace Plinthwick.Tests;

/// <summary>The garage's main menu on the baked cars: the carousel's ring, buying, the test drive's cooldown and the back key.</summary>
public sealed class MainMenuTests
{
    [Fact]
    public void The_carousel_rings_through_the_cars_and_the_new_car_slot() => Fresh.Run(typeof(MainMenuTests), nameof(Carousel));

    [Fact]
    public void A_car_is_bought_only_at_its_level_and_price_and_a_test_drive_waits_out_its_cooldown() =>
        Fresh.Run(typeof(MainMenuTests), nameof(BuyingAndTestDrive));

    [Fact]
    public void The_back_key_closes_an_open_panel_before_it_offers_to_quit() => Fresh.Run(typeof(MainMenuTests), nameof(BackKey));

    internal static void Carousel()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        string[] names = [.. GameSettings.cars.collection.Values.Select(car => car.name)];
        // Car 1 is owned and selected before the garage is entered, because the walk below counts
        // its steps from that car.
        GameSettings.cars.Purchase(1);
        GameSettings.selection.SelectCar(1);
        Assert.True(GarageVisit.Enter(game, (1, names[1]), (2, names[2]), (3, names[3])));
        UIMainMenu menu = UIMainMenu.main!;
        Assert.Equal(1, CarsManager.car!.id);

        // (step, the car then shown, or none in the slot): A, B, C and the slot between C and A.
        Walk(game, menu, (menu.Next, 2), (menu.Next, 3), (menu.Next, null), (menu.Next, 1), (menu.Previous, null),
            (menu.Previous, 3), (menu.Next, null), (menu.Previous, 3), (menu.Previous, 2), (menu.Previous, 1), (menu.Previous, null), (menu.Next, 1));

        // With one car the ring is that car and the slot.
        Assert.True(GarageVisit.Enter(game, (1, names[1])));
        // Read again after the second Enter, since the step delegates below are bound to the
        // instance they are taken from.
        menu = UIMainMenu.main!;
        Walk(game, menu, (menu.Next, null), (menu.Next, 1), (menu.Previous, null), (menu.Previous, 1));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void BuyingAndTestDrive()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        UIMainMenu menu = UIMainMenu.main!;
        Assert.False(menu.groupNewCar!.IsOpen);
        menu.Next();
        game.Host.RunFrames(2);
        CarManager car = CarsManager.car!;
        CarAvailability needs = car.available;
        // A required level above zero is a precondition: without it the refusal below would have
        // nothing to refuse.
        Assert.True(needs.level > 0 && menu.groupNewCar.IsOpen);
        Assert.False(menu.btnStyling!.SceneObject.IsActive || menu.btnUpgrades!.SceneObject.IsActive || menu.btnModesShow!.SceneObject.IsActive);

        // Below the level the button says so, and pressing it only flashes the level.
        int flashes = 0;
        Currency.OnLevelRestricted += () => flashes++;
        Assert.Equal($"LEVEL <color=#00FFFF>{needs.level}</color>\n<size=30>required</size>", menu.textCarBuy!.Text);
        GarageVisit.Press(menu.btnBuyCar);
        game.Host.RunFrames(2);
        // One flash and no prompt show that the press stopped at the level check and did not reach
        // the purchase.
        Assert.Equal((1, false), (flashes, Message.IsOpen()));

        // At exactly the level and the price: asked, confirmed, paid and saved.
        Currency.Debit(new Points(Experience, needs.level * Currency.ExperienceLevelLimit), 0f);
        // Debit adds to the balance. Exactly the price is added, so that paying must bring this
        // currency back to zero, which is checked after the purchase.
        Currency.Debit(needs.price, 0f);
        // Rewrites the button's text for the new level and balance before it is read.
        menu.UpdateCarUI(car.id);
        Assert.Equal("BUY", menu.textCarBuy.Text);
        GarageVisit.Press(menu.btnBuyCar);
        game.Host.RunFrames(2);
        Assert.True(Message.IsOpen());
        Assert.Equal(needs.price.ToString(), UIMessage.main!.textHeader!.Text);
        Assert.Equal(["NO", "<color=#00FFFF>YES</color>"], ShownButtons().Select(button => button.SceneObject.GetInChildren<Label>()!.Text));
        // Index 1 is YES in this prompt, as the line above has just checked; the exit prompt has
        // its buttons the other way round.
        GarageVisit.Press(ShownButtons()[1]);
        game.Host.RunSeconds(1);
        Assert.True(GameSettings.cars.IsPurchased(car.id));
        Assert.Equal(0, Currency.Get(needs.price.Currency));
        Assert.True(!menu.groupNewCar.IsOpen && menu.btnStyling.SceneObject.IsActive);

        // A test drive 100 s into a 600 s cooldown counts down from 8:20, dimmed; a finished video frees it at once.
        GameSettings.testDrive.m_coolDown = 600;
        // Of the 600 s, 100 have passed, so 500 s remain, which is 8 minutes and 20 seconds.
        Saves.SaveTestDriveTime(Time.LocalNow - TimeSpan.FromSeconds(100));
        menu.Next();
        game.Host.RunFrames(2);
        Assert.Equal(0.25f, menu.groupTestDrive!.Alpha);
        Assert.True(menu.txtTestDriveDisabled!.SceneObject.IsActive && !menu.txtTestDriveActive!.SceneObject.IsActive);
        Assert.Contains("8:20", menu.txtTestDriveDisabled.Text);
        // Slightly over one second, so that the display passes one whole tick, from 500 s left to
        // 499, but not a second one.
        game.Host.RunSeconds(1.05);
        Assert.Contains("8:19", menu.txtTestDriveDisabled.Text);

        HouseAds.Start(game.Host);
        GarageVisit.Press(menu.btnTestDrive);
        HouseAds.WatchToEnd(game.Host);
        // The finished video removes the saved time as well as the dimming, unlike a cooldown that
        // simply runs out, where the time stays.
        Assert.Equal((1f, false), (menu.groupTestDrive.Alpha, Saves.IsTestDriveTime()));
        Assert.Equal("<color=#00FFFF>FREE</color>\nTEST DRIVE", menu.txtTestDriveActive.Text);

        // An old saved time leaves the drive free, and stays until the next drive overwrites it.
        Saves.SaveTestDriveTime(Time.LocalNow - TimeSpan.FromSeconds(700));
        menu.CheckTestDriveTimer();
        Assert.Equal((1f, true), (menu.groupTestDrive.Alpha, Saves.IsTestDriveTime()));
        game.TakeLog(LogLevel.Warning);
    }

    internal static void BackKey()
    {
        using var game = new GameSession();
        Assert.True(GarageVisit.Boot(game));
        UIMainMenu menu = UIMainMenu.main!;

        // Both panels go through the same round: the button opens one, and a single back key must
        // close it without bringing up the exit prompt.
        foreach (Button? opens in (ReadOnlySpan<Button?>)[menu.btnModesShow, menu.btnUpgrades])
        {
            GarageVisit.Press(opens);
            game.Host.RunSeconds(1);
            Assert.True(menu.isModesOpen || menu.isUpgradesOpen);
            GarageVisit.Back(game);
            game.Host.RunSeconds(1);
            Assert.False(menu.isModesOpen || menu.isUpgradesOpen || Message.IsOpen());
        }

        GarageVisit.Back(game);
        Assert.True(Message.IsOpen());
        Assert.Equal("GAME EXIT", UIMessage.main!.textHeader!.Text);
        Assert.Equal(["YES", "NO"], ShownButtons().Select(button => button.SceneObject.GetInChildren<Label>()!.Text));

        // The prompt takes the next back key itself, and never stacks a second one.
        GarageVisit.Back(game);
        game.Host.RunSeconds(0.5);
        // A second prompt stacked by that back key would still be open here.
        Assert.False(Message.IsOpen());
        game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Takes each step in turn and checks the menu after it; a null car stands for the new car
    /// slot. The steps build on each other, so an expected car depends on all the steps before it.
    /// </summary>
    private static void Walk(GameSession game, UIMainMenu menu, params (Action Step, int? Shown)[] steps)
    {
        foreach ((Action step, int? shown) in steps)
        {
            step();
            game.Host.RunFrames(2);
            Assert.Equal(shown is null, menu.isSecretCar);
            Assert.Equal(shown is null, NewCar.main!.Transform.Children[0].SceneObject.IsActive);
            // SingleOrDefault throws when two cars are active, so this also proves that the
            // previous car was hidden. With no car active it gives null, which is what the slot
            // expects.
            Assert.Equal(shown, CarsManager.collection.Values.SingleOrDefault(car => car.mono!.SceneObject.IsActive)?.id);
            if (shown is { } id) Assert.Equal(id, CarsManager.car!.id);
            else Assert.False(menu.btnStyling!.SceneObject.IsActive || menu.btnUpgrades!.SceneObject.IsActive || menu.btnModesShow!.SceneObject.IsActive);
        }
    }

    /// <summary>
    /// Hidden slots are left out, so an index counts only the visible buttons, in slot order. Call
    /// it again for each prompt, as the result is a snapshot.
    /// </summary>
    private static Button[] ShownButtons() =>
        [.. UIMessage.main!.buttons.Select(slot => slot.m_button!).Where(button => button.SceneObject.IsActive)];
}
