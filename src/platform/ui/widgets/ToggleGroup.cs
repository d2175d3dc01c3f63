namespace Plinthwick.Platform;

/// <summary>Keeps no more than one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _members = [];

    /// <summary>Whether the one that is on may be turned off, leaving none.</summary>
    public bool AllowsNone { get; set; }

    public void Register(Toggle toggle)
    {
        if (!_members.Contains(toggle)) _members.Add(toggle);
        if (toggle.IsOn) TurnOffOthers(toggle);
    }

    public void Unregister(Toggle toggle) => _members.Remove(toggle);

    internal bool MustKeepOn(Toggle toggle) =>
        !AllowsNone && _members.Contains(toggle) && !_members.Exists(other => other != toggle && other.IsOn);

    internal void TurnOffOthers(Toggle chosen)
    {
        // A listener may deactivate members meanwhile.
        foreach (Toggle other in _members.FindAll(member => member != chosen)) other.IsOn = false;
    }
}
