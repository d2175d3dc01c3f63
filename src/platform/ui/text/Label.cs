using System.Runtime.InteropServices;

namespace Plinthwick.Platform;

/// <summary>Text in a rectangle. <see cref="Platform.RichText"/> lists the tags it may hold.</summary>
public sealed partial class Label : Graphic, IPreferredSize
{
    /// <summary>In ems.</summary>
    private const float ShadowDrop = 0.05f, ShadowBlur = 0.07f;

    private readonly TextLayout _layout = new();
    private readonly List<char> _spanText = [];

    /// <summary>Null while the text is the one given to <see cref="SetText"/>.</summary>
    [Stored]
    private string? _text = "";

    public string Text
    {
        get => _text ??= new string(Characters);
        set => Change(ref _text, value);
    }

    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set => Change(ref field, value); }

    /// <summary>With <see cref="BestFit"/>, the largest size.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 26f;

    /// <summary>Shrinks the text, size tags and all, as far as <see cref="MinFontSize"/> to fit the rectangle.</summary>
    public bool BestFit { get; set => Change(ref field, value); }

    public float MinFontSize { get; set => Change(ref field, value); } = 10f;

    public TextAlignment Alignment { get; set => Change(ref field, value); } = TextAlignment.Left;

    public bool Bold { get; set => Change(ref field, value); }

    public bool Sheared { get; set => Change(ref field, value); }

    /// <summary>Off, tags show as typed.</summary>
    public bool RichText { get; set => Change(ref field, value); } = true;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Cuts what does not fit, and ends it with dots.</summary>
    public bool Ellipsis { get; set => Change(ref field, value); }

    /// <summary>Gives every digit the same width, so that a running number stands still.</summary>
    public bool FixedDigits { get; set => Change(ref field, value); }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1f;

    /// <summary>Added between letters, in ems.</summary>
    public float LetterSpacing { get; set => Change(ref field, value); }

    /// <summary>The colour of a soft drop shadow; clear for none.</summary>
    public Color Shadow { get; set => Change(ref field, value); }

    /// <summary>What sprite tags count into. They have to share one texture.</summary>
    public Sprite[] Sprites { get; set => Change(ref field, value); } = [];

    public float PreferredWidth => Layout.NaturalSize.X;

    /// <summary>Whether the text runs out of the rectangle, after any shrinking and cutting.</summary>
    public bool Overflows => !IsField && Arranged(RectTransform.Rect).Overflows;

    private ReadOnlySpan<char> Characters => _text is null ? CollectionsMarshal.AsSpan(_spanText) : _text;

    private Font UsedFont => Font ??= Font.Default;

    private TextLayout Layout
    {
        get
        {
            _layout.Set(Characters, new TextStyle(UsedFont, FontSize)
            {
                Alignment = Alignment,
                Bold = Bold,
                Sheared = Sheared,
                IsRich = RichText && !IsField,
                Wraps = Wraps && !IsField,
                Ellipsis = Ellipsis && !IsField,
                FixedDigits = FixedDigits,
                MinSize = BestFit ? MinFontSize : null,
                LineSpacing = LineSpacing,
                LetterSpacing = LetterSpacing,
                Sprites = Sprites,
            });
            return _layout;
        }
    }

    public float PreferredHeight(float width) => Layout.Measure(width).Y;

    /// <summary>For text that changes every frame: it allocates nothing. A copy of the label does not keep such text.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters)) return;
        _text = null;
        _spanText.Clear();
        _spanText.AddRange(text);
        MarkDirty();
    }

    protected override void Build(UiMesh mesh, Rect rect)
    {
        mesh.Glyphs = UsedFont.Atlas;
        ReadOnlySpan<TextQuad> quads = Arranged(rect).Quads;
        if (IsField)
        {
            BuildField(mesh, rect, quads);
            return;
        }

        foreach (ref readonly TextQuad quad in quads)
        {
            if (Shadow.A <= 0f || quad.Letter.Sprite is not null) continue;
            Color shade = Shadow.WithAlpha(Shadow.A * quad.Tinted(Color).A);
            Add(mesh, quad, shade, new Vector2(0f, -ShadowDrop * quad.Size), ShadowBlur / Font.FieldSpan);
        }

        foreach (ref readonly TextQuad quad in quads) Add(mesh, quad, quad.Tinted(Color));
    }

    private static void Add(UiMesh mesh, in TextQuad quad, Color32 color, Vector2 shift = default, float softness = 0f)
    {
        if (quad.Box.IsEmpty) return;
        mesh.Picture ??= quad.Letter.Sprite?.Texture;
        float edge = quad.Letter.Sprite is null ? Font.Edge : UiVertex.Picture;
        Span<UiVertex> corners = stackalloc UiVertex[4];
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = new UiVertex(quad.At(TextQuad.Corners[i]) + shift, quad.Uv.At(TextQuad.Corners[i]), color, edge, softness);
        }

        mesh.AddQuad(corners[0], corners[1], corners[2], corners[3]);
    }

    private TextLayout Arranged(Rect rect)
    {
        Layout.Arrange(rect);
        return _layout;
    }
}
