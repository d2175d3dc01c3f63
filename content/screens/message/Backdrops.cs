namespace Plinthwick.Content;

/// <summary>What full-screen windows lie on: the blurred still of the world and a shade that keeps text readable.</summary>
public static class Backdrops
{
    /// <summary>Dark at the edges and along the bottom, lighter in the middle; tinted by its image's colour.</summary>
    public static Texture Shade { get; } = Picture.Centered(192, 108, 1f).Fill(point =>
    {
        float edge = Maths.SmoothStep(40f, 110f, (point * new Vector2(1f, 1.6f)).Length());
        float bottom = Maths.SmoothStep(-10f, -54f, point.Y);
        return Color.Hex("#02060D").WithAlpha(0.45f + 0.4f * MathF.Max(edge, bottom));
    }).ToTexture("Shade");

    extension(Component parent)
    {
        /// <summary>
        /// A dark layer under the still; both stay clear until a still arrives. The layer takes every press that misses the
        /// window's own controls, so nothing under an open window answers.
        /// </summary>
        public UIBlur BlurBackdrop()
        {
            RectTransform backdrop = parent.Box("Backdrop");
            backdrop.Plain("Under the still", Color.Hex("#050B16").WithAlpha(0f)).RaycastTarget = true;
            backdrop.Child("Still", new RawImage { Color = Color.White.WithAlpha(0f), Enabled = false, RaycastTarget = false });
            return backdrop.SceneObject.Add<UIBlur>();
        }

        public Image Shaded(Color? tint = null) => parent.Child("Shade", new Image
        {
            Sprite = Sprite.Of(Shade),
            Mode = ImageMode.Stretched,
            Color = tint ?? Color.White,
            RaycastTarget = false,
        });
    }
}
