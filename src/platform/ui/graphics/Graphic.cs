namespace Plinthwick.Platform;

/// <summary>Something drawn in a rectangle. Its mesh is kept until the rectangle or the look changes.</summary>
public abstract class Graphic : UiComponent
{
    private readonly UiMesh _mesh = new();
    private CrossFade _tint = new(Vector4.One);
    private CrossFade _alpha = new(Vector4.One);
    private Rect? _builtFor;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether pointers hit its rectangle, however transparent it is.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>What the two fades multiply the drawn colours by, just now.</summary>
    public Color Tint => Color.From(_tint.Value * Vector4.One with { W = _alpha.Value.W });

    /// <summary>For a look that depends on something that changes without telling, such as an atlas that grows.</summary>
    protected virtual bool IsOutOfDate => false;

    /// <summary>In real time, leaving <see cref="Color"/> as it is.</summary>
    public void FadeTint(Color tint, float seconds) => _tint.To(tint.Channels, seconds);

    /// <inheritdoc cref="FadeTint"/>
    public void FadeAlpha(float alpha, float seconds) => _alpha.To(new Vector4(alpha), seconds);

    internal void Draw(UiDrawList list, float alpha, Rect clip, Matrix3x2 zoom)
    {
        Color tint = Tint * Color.White.WithAlpha(alpha);
        if (tint.A <= 0f || Color.A <= 0f) return;
        Guarded.Run(static graphic => graphic.RefreshMesh(), this);
        _mesh.Draw(list, RectTransform.ToScreen * zoom, tint, clip);
    }

    /// <summary>Fills an empty mesh, with <see cref="Color"/> already in its vertices, and names its textures.</summary>
    protected abstract void Build(UiMesh mesh, Rect rect);

    protected void MarkDirty() => _builtFor = null;

    /// <summary>The setter of a property that the mesh depends on.</summary>
    protected void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        MarkDirty();
    }

    private void RefreshMesh()
    {
        Rect rect = RectTransform.Rect;
        if (_builtFor == rect && !IsOutOfDate) return;
        _builtFor = rect;
        _mesh.Clear();
        Build(_mesh, rect);
    }
}
