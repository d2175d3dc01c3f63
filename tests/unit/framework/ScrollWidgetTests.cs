/*
 * Tests the scrolling widgets on a real screen layout: the paged carousel, the container that
 * sizes itself, and the button that hands drags to its list. Each test builds its own objects,
 * runs the host so that they set themselves up, and then reads sizes, offsets or colours.
 */
namespace Plinthwick.Tests;

public sealed class ScrollWidgetTests : ScreenTest
{
    [Fact]
    public void A_carousel_builds_its_pages_with_two_blank_spacers_at_each_end_and_fades_beside_the_middle()
    {
        (ScrollManager manager, ScrollSnapItems items) = Carousel();
        manager.CreateItems(5);
        // The second call replaces the first set instead of adding to it: 3 pages and 2 spacers at
        // each end make 7 items. Spacers are items with their image switched off, and they don't
        // count as pages.
        manager.CreateItems(3);
        Host.RunFrames();
        Assert.Equal(7, items.itemsList.Count);
        Assert.Equal(7, manager.scroll!.Content.Children.Length);
        Assert.Equal([false, false, true, true, true, false, false], items.itemsList.Select(item => item.img!.Enabled));
        Assert.Equal(3, manager.scroll.PageCount);

        List<int> pages = [];
        manager.OnPageChange.Add(pages.Add);
        // Page 1 is item 3, because the two leading spacers shift the index. Only this item is
        // tinted, so finding the tint on its neighbours shows that they take their colour from the
        // middle one.
        items.itemsList[3].img!.Color = new Color(1f, 0.5f, 0f);
        manager.ChangePage(1);
        // Choosing the current page again must not raise a second event.
        manager.ChangePage(1);
        Assert.Equal([1], pages);
        Assert.Equal((1, 1), (manager.value, items.page));
        // Alpha halves with each step from the middle: 1, then 0.5, then 0.25. The outer two of
        // these five are spacers, which are faded as well.
        Assert.Equal([0.25f, 0.5f, 1f, 0.5f, 0.25f], items.itemsList[1..6].Select(item => item.img!.Color.A));
        Assert.All(items.itemsList[1..6], item => Assert.Equal(new Color(1f, 0.5f, 0f), item.img!.Color.WithAlpha(1f)));
    }

    /// <summary>
    /// The extra height of 10 is added once per container, 500 + 10 = 510, or once for each of the
    /// two rows, 500 + 2 x 10 = 520. The extra width is added once in both cases: 300 + 20 = 320.
    /// </summary>
    [Theory]
    [InlineData(VerticalContainerOptimizer.HeightType.PER_CONTAINER, 510f)]
    [InlineData(VerticalContainerOptimizer.HeightType.PER_ROW, 520f)]
    public void A_container_is_sized_once_to_reach_its_last_item_with_the_extra_height(VerticalContainerOptimizer.HeightType type, float height)
    {
        SceneObject frame = Box(Screen, width: 500, height: 500);
        var view = frame.Add(new ScrollView { Content = RectOf(Box(frame, width: 300, height: 0)) });
        // Two rows of three; the last item spans y = -600 to -500, and -(-600 + 100) is 500 before the extra.
        for (int i = 0; i < 6; i++) Box(view.Content.SceneObject, y: -100 * (i / 3) - 500, height: 100);
        frame.Add(new VerticalContainerOptimizer { columns = 3, extraHeight = 10, extraWidth = 20, extraHeightType = type });
        Host.RunFrames();
        Assert.Equal(new Vector2(320, height), view.Content.SizeDelta);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_a_list_scrolls_the_list()
    {
        SceneObject frame = Box(Screen, width: 500, height: 500).Add<RectMask>().SceneObject;
        var view = frame.Add(new ScrollView { Content = RectOf(Box(frame, width: 500, height: 2500)) });
        SceneObject button = Box(view.Content.SceneObject, 0, 2000, 500, 500);
        button.Add<Button>();
        OnDragButtonInScroll forwarder = button.Add<OnDragButtonInScroll>();
        // Nobody assigns the parent: the forwarder finds the scroll view above it by itself.
        Assert.Same(view, forwarder.ScrollRectParent);
        Frame(Down(50, 100), Move(50, 150), Move(50, 300));
        Assert.True(forwarder.IsDragged);
        // The pointer goes from 100 to 300, and the list must follow the whole 200, including the
        // first part of the drag.
        Assert.Equal(200, view.Offset, 1f);
        Frame(Up(50, 300));
        Assert.False(forwarder.IsDragged);
    }

    /// <summary>
    /// Builds a carousel without pages; the caller makes them with CreateItems. The manager sits on
    /// a separate object and is given only the scroll view, while the items component shares the
    /// view's object.
    /// </summary>
    private (ScrollManager Manager, ScrollSnapItems Items) Carousel()
    {
        SceneObject frame = Box(Screen, width: 500, height: 100).Add<RectMask>().SceneObject;
        // The template is never added to the screen, so it doesn't count among the content's
        // children.
        var template = new SceneObject("Item", new RectTransform { SizeDelta = new(100, 100), LocalScale = new Vector3(3f) });
        template.Add(new ScrollSnapItem { img = template.Add<Image>() });
        var view = frame.Add(new ScrollSnap { Content = RectOf(Box(frame, width: 500, height: 100)) });
        ScrollSnapItems items = frame.Add(new ScrollSnapItems { itemTemplate = template });
        ScrollManager manager = Screen.AddChild("Manager").Add(new ScrollManager { scroll = view });
        Host.RunFrames();
        return (manager, items);
    }
}
