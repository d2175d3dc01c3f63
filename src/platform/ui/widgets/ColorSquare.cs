namespace Plinthwick.Platform;

/// <summary>All the colours of one hue: saturation grows to the right, and value upwards.</summary>
public sealed class ColorSquare : Graphic, IPressHandler, IDragHandler
{
    /// <summary>Cells each way. The blend is not linear, so two triangles would show a crease.</summary>
    private const int Cells = 8;

    /// <summary>Saturation and value.</summary>
    public Signal<Vector2> Picked { get; } = new();

    public float Hue { get; set => Change(ref field, value); }

    public bool DragsAtOnce => true;

    public void OnPointerDown(PointerEvent at) => OnDrag(at);

    public void OnPointerUp(PointerEvent at) { }

    public void OnDrag(PointerEvent at)
    {
        if (!CanvasGroup.AnyOver(Transform, static group => !group.Interactable)) Picked.Raise(RectTransform.ShareAt(at.Position));
    }

    protected override void Build(UiMesh mesh, Rect rect) =>
        mesh.AddBlend(rect, Cells, Cells, share => Color * Color.FromHsv(Hue, share.X, share.Y));
}
