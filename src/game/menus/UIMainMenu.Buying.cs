using System.Globalization;

namespace Plinthwick;

public sealed partial class UIMainMenu
{
    /// <summary>Shown for a car not yet bought: its requirement, the buy button and the test drive.</summary>
    public KitGroup? groupNewCar;

    public Label? textCarAvailability, textCarBuy;
    public Button? btnBuyCar;

    /// <summary>Styling, upgrades and every mode are only for a bought car.</summary>
    public void UpdateCarUI(int carID)
    {
        bool bought = GameSettings.cars.IsPurchased(carID);
        groupUpgradeBars?.Show();
        if (bought)
        {
            groupNewCar?.Hide();
        }
        else
        {
            groupNewCar?.Show();
            CheckTestDriveTimer();
        }

        if (CarsManager.car?.available is { } needs)
        {
            textCarAvailability?.Text = string.Format(CultureInfo.CurrentCulture, "LEVEL <color=#00FFFF>{0}</color>\n{1}", needs.level, needs.price.ToString());
            textCarBuy?.Text = Currency.Level < needs.level
                ? string.Format(CultureInfo.CurrentCulture, "LEVEL <color=#00FFFF>{0}</color>\n<size=30>required</size>", needs.level)
                : "BUY";
        }

        SetActive(bought, btnStyling, btnUpgrades, btnModesShow);
    }

    /// <summary>Too low a level only flashes the level; otherwise the player confirms, and a short balance opens the shop.</summary>
    public void BuyCar()
    {
        if (CarsManager.car?.available is not { } needs) return;
        if (Currency.Level < needs.level)
        {
            Currency.AnimateLevelRestriction();
            return;
        }

        Message.Show(needs.price.ToString(), "<color=#00FFFF>Buy?</color>", false, KitWindow.EscapeKeyAction.None,
            new Message.ActionValue(null, "NO"),
            new Message.ActionValue(() => Currency.Buy(needs.price, OnPurchased), "<color=#00FFFF>YES</color>"));
    }

    private void OnPurchased()
    {
        if (CarsManager.car is not { } bought) return;
        GameSettings.cars.Purchase(bought.id);
        UpdateCarUI(bought.id);
    }
}
