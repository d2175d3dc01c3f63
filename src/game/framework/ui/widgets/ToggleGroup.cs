using System.Globalization;

namespace Plinthwick.UI;

/// <summary>A radio group of <see cref="Toggle"/>s. Only members that are running are registered.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the one member that is on may be turned off, leaving none.</summary>
    public bool m_AllowSwitchOff;

    [Transient]
    public List<Toggle> m_Toggles = [];

    public bool allowSwitchOff
    {
        get => m_AllowSwitchOff;
        set => m_AllowSwitchOff = value;
    }

    public void RegisterToggle(Toggle toggle)
    {
        if (!m_Toggles.Contains(toggle)) m_Toggles.Add(toggle);
    }

    public void UnregisterToggle(Toggle toggle) => m_Toggles.Remove(toggle);

    /// <summary>Turns every other member off, each announcing it, in the order they registered.</summary>
    /// <exception cref="ArgumentException">The toggle is not a registered member.</exception>
    public void NotifyToggleOn(Toggle? toggle)
    {
        if (toggle is null || !m_Toggles.Contains(toggle))
        {
            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Toggle {0} is not part of ToggleGroup {1}", toggle, this));
        }

        // A listener may change the membership meanwhile.
        foreach (Toggle other in m_Toggles.ToArray())
        {
            if (other != toggle) other.Set(false, true);
        }
    }

    public bool AnyTogglesOn() => m_Toggles.Exists(toggle => toggle.isOn);

    public List<Toggle> ActiveToggles() => m_Toggles.FindAll(toggle => toggle.isOn);

    /// <summary>Also in a group that forbids switch-off, which keeps its setting.</summary>
    public void SetAllTogglesOff()
    {
        bool allowed = m_AllowSwitchOff;
        m_AllowSwitchOff = true;
        try
        {
            foreach (Toggle toggle in m_Toggles.ToArray()) toggle.Set(false, true);
        }
        finally
        {
            m_AllowSwitchOff = allowed;
        }
    }
}
