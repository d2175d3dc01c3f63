/*
 * Checks how toggles and their groups agree on which member is on, follow clicks and show their
 * state, for two kinds of toggle. The aliases name the Plinthwick.UI kind; the plain names Toggle
 * and ToggleGroup stand for another kind, used with ToggleEx in the test of the kept group. The
 * Group helper builds a group with members A, B and C, whose listeners write name and new state to
 * _heard, so a test can compare the order of the calls.
 */
using GameToggle = Plinthwick.UI.Toggle;
using GameToggleGroup = Plinthwick.UI.ToggleGroup;

namespace Plinthwick.Tests;

public sealed class ToggleTests : ScreenTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void In_a_group_that_forbids_switch_off_turning_one_on_turns_the_others_off_first_and_the_last_one_stays_on()
    {
        (GameToggleGroup group, GameToggle a, GameToggle b, GameToggle c) = Group(allowSwitchOff: false);
        a.isOn = true;
        // Turning A on has been heard too, so the list is emptied to leave the exchange between A
        // and B alone.
        _heard.Clear();
        b.isOn = true;
        Assert.Equal(["A False", "B True"], _heard);
        // B is the last one on, so the switch-off does not take effect. Together with the Set to
        // the state B already has, it adds a single B True.
        b.isOn = false;
        b.Set(true);
        Assert.Equal(["A False", "B True", "B True"], _heard);
        Assert.Equal([b], group.ActiveToggles());

        // This clears the group although a switch-off is forbidden, and must leave that setting as
        // it was.
        group.SetAllTogglesOff();
        Assert.False(group.AnyTogglesOn() || c.isOn);
        Assert.False(group.allowSwitchOff);
    }

    [Fact]
    public void In_a_group_that_allows_switch_off_the_last_one_goes_off_and_a_toggle_off_the_stage_is_no_member()
    {
        (GameToggleGroup group, GameToggle a, GameToggle b, _) = Group(allowSwitchOff: true);
        a.isOn = true;
        a.isOn = false;
        Assert.False(group.AnyTogglesOn());

        b.SceneObject.IsActive = false;
        // Switching off its object took B out of the member list, three becoming two, so the group
        // refuses word from it with an error that names it. Switching the object on again puts B
        // back, as A going off below shows.
        Assert.Equal(2, group.m_Toggles.Count);
        ArgumentException refused = Assert.Throws<ArgumentException>(() => group.NotifyToggleOn(b));
        Assert.StartsWith("Toggle B", refused.Message);
        b.SceneObject.IsActive = true;
        a.isOn = true;
        b.isOn = true;
        Assert.False(a.isOn);
    }

    [Fact]
    public void A_toggle_moved_to_another_group_leaves_the_first_and_being_on_turns_the_new_ones_member_off()
    {
        (GameToggleGroup first, GameToggle a, _, _) = Group(allowSwitchOff: false);
        (GameToggleGroup second, GameToggle d, _, _) = Group(allowSwitchOff: false);
        a.isOn = true;
        d.isOn = true;
        // The move settles in the setter, without a frame: a leaves the first list and, as a
        // newcomer that is on, wins over d.
        a.group = second;
        Assert.DoesNotContain(a, first.m_Toggles);
        Assert.Equal([a], second.ActiveToggles());
        Assert.False(d.isOn);
    }

    [Fact]
    public void Only_a_left_click_on_an_interactable_toggle_switches_it()
    {
        (_, GameToggle a, _, _) = Group(allowSwitchOff: true);
        // The point lies in A's box; a full press and release of the other button must change
        // nothing.
        Frame(InputEvent.PointerDown(new(50, 50), PointerButton.Secondary), InputEvent.PointerUp(new(50, 50), PointerButton.Secondary));
        Assert.False(a.isOn);
        Click(50, 50);
        Assert.True(a.isOn);
        a.Interactable = false;
        // Neither a click nor a submit gets through once Interactable is off, so a single A True
        // is heard in the whole test.
        Click(50, 50);
        a.OnSubmit();
        Assert.True(a.isOn);
        Assert.Equal(["A True"], _heard);
    }

    [Fact]
    public void The_checkmark_shows_the_state_at_once_or_fading_in_real_time_also_while_paused()
    {
        (_, GameToggle a, _, _) = Group(allowSwitchOff: true);
        Image check = Box(a.SceneObject).Get<Image>()!;
        a.graphic = check;
        a.toggleTransition = GameToggle.ToggleTransition.None;
        // After one frame the newly assigned checkmark shows the off state; with no transition,
        // the change below shows within the setter.
        Host.RunFrames();
        Assert.Equal(0f, check.Tint.A);
        a.isOn = true;
        Assert.Equal(1f, check.Tint.A);

        a.toggleTransition = GameToggle.ToggleTransition.Fade;
        Time.Scale = 0f;
        a.isOn = false;
        // Game time stands still, so a tint between the two ends after three frames proves a fade
        // on real time. Nine frames in all are enough to finish it.
        Host.RunFrames(3);
        Assert.InRange(check.Tint.A, 0.1f, 0.9f);
        Host.RunFrames(6);
        Assert.Equal(0f, check.Tint.A);
        Assert.Equal(["A True", "A False"], _heard);
    }

    [Fact]
    public void A_kept_group_lets_go_of_its_off_members_when_the_one_on_goes_and_takes_back_the_on_ones_when_an_off_one_comes()
    {
        ToggleGroup group = Screen.Add<ToggleGroup>();
        ToggleEx on = Box(Screen).Add(new ToggleEx { Group = group, IsOn = true });
        ToggleEx off = Box(Screen, x: 200).Add(new ToggleEx { Group = group });

        // Plain members would keep the second one on, as the only member of a group that must have one on.
        on.SceneObject.IsActive = false;
        off.IsOn = true;
        off.IsOn = false;
        Assert.False(off.IsOn);

        // Plain members would leave the first one on, since it was away when the second one came on.
        off.SceneObject.IsActive = false;
        off.SceneObject.IsActive = true;
        // The first toggle is still inactive here and is turned off nonetheless, because the
        // second one brought it back into the group on its return.
        off.IsOn = true;
        Assert.False(on.IsOn);

        SceneObject refitted = Box(Screen, x: 400);
        Toggle plain = refitted.Add(new Toggle());
        refitted.Add(new FixToggleGroup { toggle_group = group });
        // The toggle was made without a group. After its object goes off and on it must have the
        // one given to FixToggleGroup and count as a full member.
        refitted.IsActive = false;
        refitted.IsActive = true;
        Assert.Same(group, plain.Group);
        plain.IsOn = true;
        Assert.False(off.IsOn);
    }

    private (GameToggleGroup Group, GameToggle A, GameToggle B, GameToggle C) Group(bool allowSwitchOff)
    {
        GameToggleGroup group = Screen.Add(new GameToggleGroup { m_AllowSwitchOff = allowSwitchOff });
        GameToggle Member(string name, float x)
        {
            SceneObject box = Box(Screen, x: x);
            box.Name = name;
            GameToggle toggle = box.Add(new GameToggle { m_Group = group });
            toggle.onValueChanged.Add(on => _heard.Add($"{name} {on}"));
            return toggle;
        }

        // Tuple parts are evaluated from left to right, so the members are added in the order A,
        // B, C.
        return (group, Member("A", 0), Member("B", 200), Member("C", 400));
    }
}
