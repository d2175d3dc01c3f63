namespace Plinthwick.Content;

/// <summary>Vinyl UVs for the small things a wrapped body carries, which have no wrap of their own.</summary>
public static class OffPicture
{
    /// <summary>How far behind the picture's back edge the fittings' UVs lie, in pictures.</summary>
    private const float Behind = 3f;

    /// <summary>
    /// Box-mapped at the body's own scale, so that the picture is sampled as finely as on the body beside it, but wholly
    /// behind the picture's back edge: a figure shows nothing there, and a pattern that covers the body carries on over it.
    /// A box mapping that lands inside the picture shows whatever scraps of it happen to lie at those UVs.
    /// </summary>
    /// <param name="span">The car's wrap span, in metres.</param>
    public static Shape Unpictured(this Shape fitting, Vector2 span) =>
        fitting.MapBox().MapUv(corner => corner.Uv / span - new Vector2(0f, Behind));
}
