namespace Plinthwick;

/// <summary>Puts the platform toggle of its object back into its group each time the object is enabled.</summary>
public sealed class FixToggleGroup : Component
{
    public ToggleGroup? toggle_group;

    [Transient]
    public Toggle? toggle;

    /// <summary>Authored, never read.</summary>
    public ToggleEx? t;

    protected override void OnEnabled()
    {
        toggle = Get<Toggle>();
        toggle?.Group = toggle_group;
    }
}
