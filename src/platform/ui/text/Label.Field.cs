/*
 * Draws a label as an editable line with caret and selection bar, and turns a pixel back into a
 * text index. Once Mark has stored marks, IsField switches off tags, wrapping and ellipsis in the
 * layout, and Build passes the arranged quads on to BuildField. Those quads stay unslid: _slide is
 * added while drawing and subtracted in IndexAt, so a hit test agrees with the last build.
 */
namespace Plinthwick.Platform;

/// <summary>What an <see cref="InputField"/> has its label draw besides the text.</summary>
internal readonly record struct FieldMarks(int Caret, int Anchor, Color CaretColor, Color SelectionColor);

// The label of an input field: one literal line, slid sideways to keep the caret in sight and cut off at the rectangle's sides.
public sealed partial class Label
{
    private const float CaretWidth = 2f;

    private FieldMarks? _marks;
    private float _slide;

    private bool IsField => _marks is not null;

    internal void Mark(FieldMarks marks) => Change(ref _marks, marks);

    /// <summary>The place in the text nearest to a pixel.</summary>
    internal int IndexAt(Vector2 pixel)
    {
        float x = RectTransform.FromScreen(pixel).X - _slide;
        foreach (ref readonly TextQuad quad in Arranged(RectTransform.Rect).Quads)
        {
            if (x < quad.Pen.X + quad.Advance / 2f) return quad.Letter.Source;
        }

        return Characters.Length;
    }

    private void BuildField(UiMesh mesh, Rect rect, ReadOnlySpan<TextQuad> quads)
    {
        FieldMarks marks = _marks.GetValueOrDefault();
        (float first, float last, float caret) = (PenAt(0), PenAt(int.MaxValue), PenAt(marks.Caret));
        float right = rect.Max.X - CaretWidth;
        // Moves the old slide only as far as the caret needs; the next step closes gaps at the
        // ends of a long text. With sides at 0 and 100, text from 0 to 250, the caret at 180 and
        // no slide yet, both give -80.
        float following = MathF.Min(MathF.Max(_slide, rect.Min.X - caret), right - caret);
        _slide = last - first <= right - rect.Min.X ? 0f : MathF.Min(MathF.Max(following, right - last), rect.Min.X - first);

        float anchor = PenAt(marks.Anchor);
        AddBar(MathF.Min(caret, anchor), MathF.Max(caret, anchor), marks.SelectionColor);
        foreach (ref readonly TextQuad quad in quads)
        {
            if (quad.Box.IsEmpty) continue;
            Rect box = Cropped(quad.Box.Min.X, quad.Box.Max.X, quad.Box);
            // The texture is cropped by the same share as the box: one from 10 to 30, slid by -16
            // and cut at 0, starts 0.3 in.
            var start = new Vector2((box.Min.X - _slide - quad.Box.Min.X) / quad.Box.Width, 0f);
            var uv = new Rect(quad.Uv.At(start), quad.Uv.At(start + box.Size / quad.Box.Size));
            Add(mesh, quad with { Box = box, Uv = uv }, Color);
        }

        AddBar(caret, caret + CaretWidth, marks.CaretColor);

        Rect Cropped(float from, float to, Rect heights) => new(
            heights.Min with { X = MathF.Max(from + _slide, rect.Min.X) }, heights.Max with { X = MathF.Min(to + _slide, rect.Max.X) });

        void AddBar(float from, float to, Color color)
        {
            Rect bar = Cropped(from, to, _layout.FirstLine);
            if (!bar.IsEmpty && color.A > 0f) mesh.AddRect(bar, default, color, UiVertex.Solid);
        }
    }

    /// <summary>
    /// Relies on quads being in text order. An index past the last one gives the line's end, which
    /// also serves empty text.
    /// </summary>
    private float PenAt(int index)
    {
        foreach (ref readonly TextQuad quad in _layout.Quads)
        {
            if (quad.Letter.Source >= index) return quad.Pen.X;
        }

        return _layout.FirstLine.Max.X;
    }
}
