/*
 * Checks what ends up in the UI draw list: the canvas scale, masking and fading, image fills, and
 * nested layouts. Each test builds boxes on the inherited canvas, runs frames, and then compares
 * vertices, batches or screen rectangles with figures worked out by hand. Positions count from the
 * bottom left.
 */
namespace Plinthwick.Tests;

public sealed class DrawingTests : ScreenTest
{
    [Theory]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2520, 1080, 2520, 1080)]
    [InlineData(3840, 2160, 1920, 1080)]
    public void The_canvas_covers_the_window_and_holds_the_whole_reference_area(int width, int height, float across, float up)
    {
        Screen.AddChild("Backdrop", RectTransform.Stretched()).Add<Image>();
        Host.Display = new Display(width, height);
        Frame();
        // The scale is the smaller of width / 1920 and height / 1080, so the other axis gains
        // units: 1024 / 1920 is 0.533, and 768 / 0.533 gives 1440.
        Assert.True(Vector2.Distance(new(across, up), RectOf(Screen).Size) < 0.01f);
        // Neither distance can be negative, so a small sum pins the first vertex to the origin and
        // the third to the far corner together.
        Assert.True(Drawn.Vertices[0].Position.Length() + Vector2.Distance(new(width, height), Drawn.Vertices[2].Position) < 0.01f);
    }

    [Fact]
    public void Masks_clip_and_cull_and_a_group_fades_to_nothing_while_paused_and_tells_when_it_is_over()
    {
        KitGroup group = Box(Screen).Add<RectMask>().SceneObject.Add<KitGroup>();
        List<bool> turned = [];
        group.Turned.Add(turned.Add);
        Box(group.SceneObject, x: 50);
        SceneObject outside = Box(group.SceneObject, x: 200);
        // With game time stopped, the fade below can only finish if it runs on real time.
        Time.Scale = 0f;
        group.Hide();
        Frame();
        // Twelve is two boxes of two triangles: the group's own image and the child that straddles
        // the mask's edge. The box at 200 lies outside and adds nothing.
        Assert.Equal(new UiBatch(null, null, Rect.Sized(0, 0, 100, 100), 0, 12), Assert.Single(Drawn.Batches.ToArray()));
        Assert.InRange(Drawn.Vertices[4].Color.A, 1, 254);
        Assert.Empty(turned);

        Host.RunSeconds(0.3);
        Assert.True(Drawn.Vertices.IsEmpty && outside.IsActiveInWorld);
        group.Show(instant: true);
        Assert.Equal([false, true], turned);
        // The child spans 50 to 150, but the mask ends at 100, so pointers find it at 90 and miss
        // it at 110.
        Assert.NotNull(Ui.HitAt(new(90, 50)));
        Assert.Null(Ui.HitAt(new(110, 50)));
    }

    [Theory]
    [InlineData(ImageMode.KeepAspect, ImageFill.Rightwards, 1f, 100, 0, 300, 200)]
    [InlineData(ImageMode.Sliced, ImageFill.Leftwards, 0.25f, 300, 0, 400, 200)]
    [InlineData(ImageMode.Stretched, ImageFill.Upwards, 0.5f, 0, 0, 400, 100)]
    [InlineData(ImageMode.Stretched, ImageFill.Clockwise, 0.25f, 200, 100, 400, 200)]
    [InlineData(ImageMode.Stretched, ImageFill.Anticlockwise, 0.5f, 0, 0, 200, 200)]
    public void An_image_covers_its_share(ImageMode mode, ImageFill fill, float amount, int left, int bottom, int right, int top)
    {
        Image image = Box(Screen, width: 400, height: 200).Get<Image>()!;
        Frame();
        // The frame before this has already drawn the plain image, so the new settings must cause
        // a redraw. Keeping the square sprite's shape in 400 by 200 leaves 200 by 200, centred
        // from 100 to 300.
        image.Sprite = new Sprite { Texture = Texture.White, Size = new(32), Border = new(8) };
        (image.Mode, image.Fill, image.FillAmount) = (mode, fill, amount);
        Frame();
        Vector2[] points = [.. Drawn.Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position))];
        Assert.Equal(new Rect(new(left, bottom), new(right, top)), new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void Nested_layouts_share_out_the_width_and_get_their_height_from_it()
    {
        SceneObject column = Box(Screen, width: 420);
        column.Add(new VerticalLayout { Padding = new(10), Spacing = 5, FillsAcross = true });
        column.Add(new SizeFitter { FitsHeight = true });
        SceneObject row = Box(column).Add(new HorizontalLayout { Spacing = 20 }).SceneObject;
        SceneObject icon = Box(row, width: 80, height: 30);
        SceneObject grid = Box(row).Add(new GridLayout { CellSize = new(100, 50) }).SceneObject;
        grid.Add(new LayoutElement { Flexible = 1 });
        SceneObject[] cells = [.. Enumerable.Range(0, 4).Select(_ => Box(grid))];
        Box(column).IsActive = false;
        SceneObject footer = Box(column, height: 40);

        Frame();
        // Padding leaves 400 across; the icon's 80 and the gap of 20 leave the grid 300, so three
        // cells to a row and two rows, 100 high. The column is then 10 + 100 + 5 + 40 + 10 = 165,
        // and the inactive box takes neither height nor spacing.
        Assert.Equal(
            [Rect.Sized(0, 0, 420, 165), Rect.Sized(10, 125, 80, 30), Rect.Sized(110, 55, 100, 50), Rect.Sized(10, 10, 400, 40)],
            new[] { column, icon, cells[3], footer }.Select(box => RectOf(box).ScreenRect));
        Assert.Equal(0, AllocatedInSteadyFrames());
    }
}
