namespace Plinthwick.Tests;

/// <summary>A canvas at the reference size, where a unit is a pixel, and a pointer to work it with.</summary>
public abstract class ScreenTest : EngineTest
{
    /// <param name="options">Real content, for screens with text.</param>
    protected ScreenTest(HeadlessOptions? options = null)
        : base(options) => Screen = NewCanvas();

    protected SceneObject Screen { get; }

    protected UiDrawList Drawn => Host.Engine.UiDrawList;

    protected static SceneObject NewCanvas(int order = 0) =>
        SceneObject.Create("Canvas", new RectTransform()).Add(new Canvas { SortOrder = order }).SceneObject;

    /// <summary>An image, placed from its parent's bottom left corner.</summary>
    protected static SceneObject Box(SceneObject parent, float x = 0, float y = 0, float width = 100, float height = 100)
    {
        var rect = new RectTransform { AnchorMin = default, AnchorMax = default, Pivot = default, AnchoredPosition = new(x, y) };
        rect.SizeDelta = new Vector2(width, height);
        return parent.AddChild("Box", rect).Add<Image>().SceneObject;
    }

    protected static RectTransform RectOf(SceneObject box) => (RectTransform)box.Transform;

    protected static InputEvent Down(float x, float y, int id = InputEvent.Mouse) => InputEvent.PointerDown(new(x, y), pointerId: id);

    protected static InputEvent Move(float x, float y, int id = InputEvent.Mouse) => InputEvent.PointerMove(new(x, y), id);

    protected static InputEvent Up(float x, float y, int id = InputEvent.Mouse) => InputEvent.PointerUp(new(x, y), pointerId: id);

    protected void Frame(params ReadOnlySpan<InputEvent> events)
    {
        Host.Inject(events);
        Host.RunFrames();
    }

    protected void Click(float x, float y) => Frame(Down(x, y), Up(x, y));
}
