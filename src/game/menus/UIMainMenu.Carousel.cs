namespace Plinthwick;

public sealed partial class UIMainMenu
{
    /// <summary>Shown only in the new-car slot.</summary>
    public KitGroup? groupMyCar;

    /// <summary>The carousel stands in the new-car slot, between the last car and the first.</summary>
    public bool isSecretCar;

    /// <summary>The slot comes after the last car; from the slot it goes on to the first, or back to the car it was entered from.</summary>
    public void Next()
    {
        (int i, int n) = (CarsManager.index, CarsManager.collection.Count);
        if (isSecretCar)
        {
            SetSecretCar(false);
            if (i == n - 1) ChangeCar(0);
            else ShowCurrentAgain();
        }
        else if (i == n - 1)
        {
            HideCurrent();
            SetSecretCar(true);
        }
        else
        {
            SetNextCar();
        }

        Audio.PlaySfxNative(AudioAssets.buttonNext);
    }

    /// <summary>The mirror of <see cref="Next"/>: the slot comes before the first car.</summary>
    public void Previous()
    {
        (int i, int n) = (CarsManager.index, CarsManager.collection.Count);
        if (isSecretCar)
        {
            SetSecretCar(false);
            if (i == 0) ChangeCar(n - 1);
            else ShowCurrentAgain();
        }
        else if (i == 0)
        {
            HideCurrent();
            SetSecretCar(true);
        }
        else
        {
            SetPreviousCar();
        }

        Audio.PlaySfxNative(AudioAssets.buttonNext);
    }

    public void SetNextCar() => ChangeCar(CarsManager.index + 1);

    public void SetPreviousCar() => ChangeCar(CarsManager.index - 1);

    /// <summary>The car shown is saved as the selected one, so a level or a test drive always takes the last car seen here.</summary>
    public void ChangeCar(int index)
    {
        HideCurrent();
        CarsManager.SetCarByIndex(index);
    }

    /// <summary>Leaving restores nothing itself: the car shown next announces itself, and its display follows.</summary>
    public void SetSecretCar(bool value)
    {
        isSecretCar = value;
        Log.Info((value ? "Show" : "Hide") + " new car");
        if (value) groupMyCar?.Show();
        else groupMyCar?.Hide();
        NewCar.SetActive(value);
        if (!value) return;
        groupUpgradeBars?.Hide();
        groupNewCar?.Hide();
        SetActive(false, btnStyling, btnUpgrades, btnModesShow);
    }

    private static void HideCurrent()
    {
        if (CarsManager.car is { } current) CarsManager.DisableCar(current.id);
    }

    private static void ShowCurrentAgain()
    {
        if (CarsManager.car is { } current) CarsManager.SetCarByID(current.id);
    }
}
