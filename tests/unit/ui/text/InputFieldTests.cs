/*
 * Checks typing, pasting, selection, passwords and submitting on one input field. The constructor
 * builds the field, runs a frame so that its screen rectangle is known, and clicks its middle, so
 * each test starts with the field already taking text. Input goes in as batches of events, each
 * followed by frames.
 */
using System.Globalization;
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class InputFieldTests : EngineTest
{
    private readonly InputField _field;
    private readonly Rect _box;

    public InputFieldTests()
    {
        SceneObject canvas = SceneObject.Create("Canvas", new RectTransform()).Add<Canvas>().SceneObject;
        SceneObject root = canvas.AddChild("Field", new RectTransform { SizeDelta = new Vector2(200f, 50f) });
        Label hint = root.AddChild("Hint", RectTransform.Stretched()).Add(new Label { Font = Typeface.Inter });
        _field = root.Add(new InputField { TextLabel = root.Add(new Label { Font = Typeface.Inter }), Placeholder = hint });
        Host.RunFrames();
        // Read only after a frame has laid out the canvas; the clicks and the edge checks depend
        // on it.
        _box = _field.RectTransform.ScreenRect;
        Play(InputEvent.PointerDown(_box.Center), InputEvent.PointerUp(_box.Center));
    }

    /// <summary>
    /// The limit counts whole characters, so an emoji of two chars takes one of the two places. A
    /// number keeps a minus only in front and one decimal mark, so "-1,5.2" becomes -1.52.
    /// </summary>
    [Theory]
    [InlineData(TextContent.Standard, 0, "Ωж <b>\n\u202E😀", "Ωж <b>😀")]
    [InlineData(TextContent.Standard, 2, "a😀b", "a😀")]
    [InlineData(TextContent.Alphanumeric, 0, "Ж 1_é!", "Ж1é")]
    [InlineData(TextContent.WholeNumber, 0, "--1.5-x", "-15")]
    [InlineData(TextContent.DecimalNumber, 0, "-1,5.2", "-1.52")]
    public void TypingAndPastingKeepOnlyWhatIsAllowed(TextContent content, int limit, string offered, string kept)
    {
        // The cases are written with a point, but the field keeps the mark of the culture the test
        // runs in.
        kept = kept.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator);
        (_field.Content, _field.CharacterLimit, Host.Clipboard) = (content, limit, offered);

        Play(InputEvent.Typed(offered));
        Assert.Equal(kept, _field.Text);

        // Selecting all first makes the paste replace the text, so pasting must filter exactly as
        // typing did.
        Chord(Key.LeftControl, Key.A, Key.V);
        Assert.Equal(kept, _field.Text);
    }

    [Fact]
    public void KeysEditWholeCharactersAndWords()
    {
        Play(InputEvent.Typed("go far😀😀"), InputEvent.KeyDown(Key.Backspace), InputEvent.KeyRepeat(Key.Backspace));
        // Two backspaces have removed both emoji, leaving "go far". The caret goes before "far",
        // Shift+Home selects "go ", and cutting and pasting it at the end gives "fargo ".
        Chord(Key.LeftControl, Key.Left);
        Chord(Key.LeftShift, Key.Home);
        Chord(Key.LeftControl, Key.X, Key.End, Key.V);

        Assert.Equal("fargo ", _field.Text);
    }

    [Fact]
    public void DraggingSelectsButAPasswordIsNeitherShownNorCopied()
    {
        _field.Content = TextContent.Password;
        // Just inside the left edge, so that the drag from the middle passes every letter.
        Vector2 left = _box.At(new Vector2(0.005f, 0.5f));
        Play(InputEvent.Typed("abc"));
        Play(InputEvent.PointerDown(_box.Center), InputEvent.PointerMove(left), InputEvent.PointerUp(left));
        Chord(Key.LeftControl, Key.C);
        Assert.Equal(("•••", ""), (_field.TextLabel.Text, Host.Clipboard));

        Play(InputEvent.Typed("z"));
        // The typed letter replaces the whole selection, which proves that the drag did select the
        // password.
        Assert.Equal("z", _field.Text);
    }

    [Fact]
    public void EnterEndsTheEditAndSubmits()
    {
        List<string> told = [];
        _field.Changed.Add(text => told.Add($"changed {text}"));
        _field.EditEnded.Add(text => told.Add($"ended {text}"));
        _field.Submitted.Add(text => told.Add($"submitted {text}"));
        Assert.True(Host.IsEnteringText && _field.Placeholder!.Enabled);

        // Moving the caret is not a change, and the "b" after Enter is dropped because the edit is
        // already over.
        Play(InputEvent.Typed("a"), InputEvent.KeyDown(Key.Left), InputEvent.KeyDown(Key.Enter), InputEvent.Typed("b"));

        Assert.Equal(["changed a", "ended a", "submitted a"], told);
        Assert.False(Host.IsEnteringText || _field.Placeholder!.Enabled);
    }

    [Fact]
    public void LongTextSlidesToKeepTheCaretInsideTheField()
    {
        Play(InputEvent.Typed("<size=90>a name far too long for the field"));
        UiVertex[] drawn = [.. Host.Engine.UiDrawList.Vertices];

        Assert.All(drawn, vertex => Assert.InRange(vertex.Position.X, _box.Min.X - 0.01f, _box.Max.X + 0.01f));
        // Honouring the typed size tag would make letters of 90 in a box 50 high, so this also
        // shows that tags are plain text here.
        Assert.All(drawn, vertex => Assert.InRange(vertex.Position.Y, _box.Min.Y, _box.Max.Y));
        // The caret is the last solid shape drawn, and its right side meets the edge of the field.
        Assert.Equal(_box.Max.X, drawn.Last(vertex => vertex.Edge == UiVertex.Solid).Position.X, 0.01f);
        Assert.Equal(0, AllocatedInSteadyFrames());
    }

    /// <summary>
    /// The held key is released last, so every other key in the batch arrives with it down.
    /// </summary>
    private void Chord(Key held, params Key[] keys) => Play([InputEvent.KeyDown(held), .. keys.Select(InputEvent.KeyDown), InputEvent.KeyUp(held)]);

    private void Play(params ReadOnlySpan<InputEvent> events)
    {
        Host.Inject(events);
        Host.RunFrames();
    }
}
