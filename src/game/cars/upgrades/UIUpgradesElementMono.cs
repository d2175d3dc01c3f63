namespace Plinthwick;

/// <summary>One upgrade row of the garage; it follows the car on the stand from the first selection on.</summary>
public sealed class UIUpgradesElementMono : Component
{
    public UIUpgradeElement m_value = new();

    public UIUpgradeElement value => m_value;

    protected override void OnEnabled() => CarsManager.OnCarChanged += m_value.UpdateUI;

    protected override void OnDisabled() => CarsManager.OnCarChanged -= m_value.UpdateUI;

    protected override void OnFirstRun() => m_value.Initialize();
}
