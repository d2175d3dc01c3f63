namespace Plinthwick.Content;

/// <summary>Bold, leaning lettering in the world, in the game's own face: signs, banners and the finish.</summary>
public static class Lettering
{
    /// <param name="size">Metres from the baseline to the top of a capital, roughly.</param>
    public static Text3D AddTo(SceneObject place, string text, float size, Color? color = null) => place.Add(new Text3D
    {
        Text = text,
        Font = Typeface.Inter,
        FontSize = size,
        Bold = true,
        Sheared = true,
        Color = color ?? Color.White,
        SharedMaterials = [Text3D.MaterialFor(Typeface.Inter)],
    });
}
