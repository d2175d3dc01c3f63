/*
 * Checks plain scrolling, the recycling list and the snapping pager, all through one helper that
 * builds a 500 by 500 masked view over content 2500 high. The tests drive them by pointer, wheel
 * or code, then run time on until the motion has settled. Offsets grow from the start of the
 * content, and the plain view's furthest is 2500 - 500 = 2000.
 */
namespace Plinthwick.Tests;

public sealed class ScrollTests : ScreenTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void A_flick_from_a_button_scrolls_without_clicking_and_coasts_alike_at_any_frame_rate(int rate)
    {
        (Host.FrameTime, Time.Scale) = (1.0 / rate, 0f);
        ScrollView view = NewView(new ScrollView());
        Box(view.Content.SceneObject, 0, 0, 500, 2500).Add<Button>().Clicked.Add(() => Assert.Fail("Clicked."));
        Frame(Down(50, 100));
        // A third of a second at 900 units a second makes 300, in 10 steps of 30 or 80 steps of
        // 3.75. The coast then adds about 300 more at either rate.
        for (int i = 1; i <= rate / 3; i++) Frame(Move(50, 100 + 900f * i / rate));
        Assert.Equal(300, view.Offset, 0.1f);
        Frame(Up(50, 400));
        Host.RunSeconds(3);
        Assert.Equal(600, view.Offset, 3f);
    }

    [Fact]
    public void The_ends_give_and_spring_back_and_the_wheel_stops_at_them()
    {
        ScrollView view = NewView(new ScrollView());
        Frame(Down(50, 450), Move(50, 50));
        // The finger pulls 400 past the start, but the content gives only part of that.
        Assert.InRange(view.Offset, -150, -50);
        Frame(Up(50, 50));
        Host.RunSeconds(1.5);
        Assert.Equal(1f, view.NormalizedPosition);
        Assert.Equal(0f, view.Offset);

        view.NormalizedPosition = 0.1f;
        // The normalized position runs from 1 at the start to 0 at the end, so 0.1 is 0.9 × 2000.
        Assert.Equal(1800, view.Offset, 0.1f);
        Frame(InputEvent.Wheel(new(0, -5)));
        Host.RunSeconds(1.5);
        Assert.Equal(2000, view.Offset);
    }

    [Fact]
    public void A_long_list_makes_one_screenful_and_fills_each_item_as_it_comes_round()
    {
        RecyclingList list = NewView(new RecyclingList { Template = RectOf(new SceneObject("Row", new RectTransform())) });
        List<int> filled = [];
        list.ItemNeeded.Add(need => filled.Add(need.Index));
        list.SetCount(10_000);
        list.Offset = 150;
        Frame();
        // Six rows of 100 cover a 500 view at any offset. Setting the count fills 0 to 5, and
        // moving to 150 fills only row 6, in the place of row 0.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], filled);

        list.JumpTo(20_000);
        // A jump past the end stops at the last row, which rests on the bottom edge of the view.
        Assert.Equal(Rect.Sized(200, 0, 100, 100), RectOf(list.ItemAt(9_999)!).ScreenRect);
        Assert.Equal(6, list.Content.Children.Length);
        Assert.Equal(0, AllocatedInSteadyFrames());

        list.SetCount(2);
        Assert.Equal(2, list.Content.Children.ToArray().Count(item => item.SceneObject.IsActive));
    }

    [Fact]
    public void Pages_announce_changes_at_once_and_come_to_rest_on_an_item()
    {
        ScrollSnap snap = NewView(new ScrollSnap { VisibleItems = 5 });
        SceneObject[] items = [.. Enumerable.Range(0, 8).Select(_ => Box(snap.Content.SceneObject))];
        List<int> heard = [];
        snap.PageChanged.Add(heard.Add);
        snap.ChangePage(0);
        snap.ChangePage(9);
        // Eight items, five visible, leave pages 0 to 3: page 0 is already current and stays
        // silent, and 9 is held to 3.
        Assert.Equal([3], heard);

        Host.RunSeconds(1.5);
        Frame(Down(100, 250), Move(280, 250));
        // Holding still lets the drag's speed die away, so the release does not fling. The 180
        // units dragged take page 3 to about 1.2, which settles on 1.
        Host.RunSeconds(0.5);
        Frame(Up(280, 250));
        // The click falls on item 4, and bringing that to the middle makes page 2.
        Click(350, 250);
        Host.RunSeconds(1.5);
        Assert.Equal([3, 1, 2], heard);
        Assert.Equal(new Vector2(250), RectOf(items[4]).ScreenRect.Center);
    }

    private T NewView<T>(T view)
        where T : ScrollView
    {
        SceneObject frame = Box(Screen, width: 500, height: 500).Add<RectMask>().SceneObject;
        view.Content = RectOf(Box(frame, width: 500, height: 2500));
        return frame.Add(view);
    }
}
