namespace Plinthwick;

/// <summary>
/// A platform toggle that keeps its group's members registered as objects come and go: enabling one that is off brings
/// back the members last known to be on, and disabling one that is on lets go of those last known to be off.
/// </summary>
public sealed class ToggleEx : Toggle
{
    // Kept for the life of the process; entries of destroyed groups stay.
    private static Dictionary<ToggleGroup, GroupRecord>? __groups;

    private bool __isOn;
    private ToggleGroup? __group;

    /// <summary>The members of one group last known to be on, and off.</summary>
    public sealed record GroupRecord
    {
        public HashSet<ToggleEx>? onToggles { get; set; }

        public HashSet<ToggleEx>? offToggles { get; set; }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        __isOn = IsOn;
        __group = Group;
        Record(add: true);
        ValueChanged.Add(Changed);
    }

    protected override void OnEnabled()
    {
        if (!IsOn && RecordOf(__group)?.onToggles is { } on)
        {
            foreach (ToggleEx member in on.ToArray()) __group!.Register(member);
        }

        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        if (IsOn && RecordOf(__group)?.offToggles is { } off)
        {
            foreach (ToggleEx member in off) __group!.Unregister(member);
        }

        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        Record(add: false);
        base.OnDestroyed();
    }

    private static GroupRecord? RecordOf(ToggleGroup? group) => group is not null && __groups?.TryGetValue(group, out GroupRecord? record) == true ? record : null;

    private void Changed(bool isOn)
    {
        Record(add: false);
        (__isOn, __group) = (isOn, Group);
        Record(add: true);
    }

    private void Record(bool add)
    {
        if (__group is null) return;
        GroupRecord record = RecordOf(__group) ?? ((__groups ??= [])[__group] = new GroupRecord());
        HashSet<ToggleEx> members = __isOn ? record.onToggles ??= [] : record.offToggles ??= [];
        if (add) members.Add(this);
        else members.Remove(this);
    }
}
