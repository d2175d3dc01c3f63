using System.Globalization;
using System.Text;

namespace Plinthwick.Platform;

/// <summary>A control that can be seen and used now. Rectangles are pixels from the bottom left corner, cut to what shows.</summary>
/// <param name="Path">Object names from the canvas down, joined by "/".</param>
/// <param name="Text">The texts of the labels on it, joined by " | ".</param>
/// <param name="IsReachable">A press at its middle lands on it and not on something in front.</param>
/// <param name="Names">What the components over it call it: type and field names such as "Window.btnClose".</param>
public readonly record struct ShownControl(string Path, string Kind, string Text, Rect Rect, bool IsReachable, IReadOnlyList<string> Names);

/// <summary>A label that can be seen now and whose text runs out of its rectangle.</summary>
public readonly record struct OverflowingLabel(string Path, string Text, Rect Rect);

/// <summary>
/// What the screens show at this moment, for automated checks from outside the game: the controls a player could press, and
/// the labels whose text does not fit. It reads the same alpha, clipping and hits that drawing and pointers use.
/// </summary>
public sealed class UiInventory
{
    private UiInventory(IReadOnlyList<ShownControl> controls, IReadOnlyList<OverflowingLabel> overflowing) =>
        (Controls, Overflowing) = (controls, overflowing);

    public IReadOnlyList<ShownControl> Controls { get; }

    public IReadOnlyList<OverflowingLabel> Overflowing { get; }

    public static UiInventory Take()
    {
        List<ShownControl> controls = [];
        List<OverflowingLabel> overflowing = [];
        var screen = new Rect(Vector2.Zero, App.Display.Size);
        foreach (Canvas canvas in Engine.Current.Ui.Canvases) Walk(canvas.Transform, canvas.SceneObject.Name, 1f, screen);
        return new UiInventory(controls, overflowing);

        void Walk(Transform node, string path, float alpha, Rect clip)
        {
            if (!node.SceneObject.IsActive) return;
            alpha *= CanvasGroup.On(node)?.Alpha ?? 1f;
            clip = RectMask.Narrow(clip, node);
            if (alpha <= 0f || clip.IsEmpty) return;

            if (node is RectTransform rect && rect.ScreenRect.Intersection(clip) is { IsEmpty: false } shown)
            {
                if (node.Get<Selectable>() is { IsInteractable: true } control)
                {
                    bool reachable = Ui.HitAt(shown.Center)?.SceneObject.GetInParents<Selectable>() == control;
                    controls.Add(new ShownControl(path, control.GetType().Name, TextsOn(node), shown, reachable, WidgetNames.Of(control)));
                }

                if (node.Get<Label>() is { Enabled: true, Overflows: true } label) overflowing.Add(new OverflowingLabel(path, label.Text, rect.ScreenRect));
            }

            foreach (Transform child in node.Children) Walk(child, $"{path}/{child.SceneObject.Name}", alpha, clip);
        }
    }

    /// <summary>
    /// One line a control or a label, with tab-separated fields: kind, path, text, x, y, width, height and, for controls, the
    /// reach and the names.
    /// </summary>
    public string Describe()
    {
        var lines = new StringBuilder();
        foreach (ShownControl control in Controls)
        {
            Line("control", control.Path, control.Text, control.Rect, control.Kind, control.IsReachable ? "reachable" : "covered", string.Join(' ', control.Names));
        }

        foreach (OverflowingLabel label in Overflowing) Line("overflow", label.Path, label.Text, label.Rect);
        return lines.ToString();

        void Line(string kind, string path, string text, Rect rect, params string[] more) => lines.AppendLine(string.Join('\t', [
            kind, path, Flat(text),
            .. new[] { rect.Min.X, rect.Min.Y, rect.Width, rect.Height }.Select(value => value.ToString("F0", CultureInfo.InvariantCulture)),
            .. more,
        ]));
    }

    private static string TextsOn(Transform node) =>
        string.Join(" | ", node.SceneObject.GetAllInChildren<Label>().Where(label => label.SceneObject.IsActive && label.Text.Length > 0).Select(label => Flat(label.Text)));

    private static string Flat(string text) => text.ReplaceLineEndings(" ").Replace('\t', ' ');
}
