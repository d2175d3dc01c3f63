/*
 * Draws the white icons of the race, from the speedometer to the podium. Racing returns null for
 * an icon that it does not know, which is no error but sends Draw on to Menu. The cars come from
 * the same shapes as the styling icons, so a change to CarSide or CarOnWheels shows here too.
 */
using static Plinthwick.Content.Figure;

namespace Plinthwick.Content;

public static partial class Icons
{
    /// <summary>
    /// Drawn round the origin, so that Engine and Bottle can scale it before they move it to where
    /// they cut it out.
    /// </summary>
    private static Figure Bolt => Polygon((12, 46), (-26, -7), (-3, -7), (-12, -46), (26, 9), (3, 9));

    /// <summary>What happens in a level, and what comes of it.</summary>
    private static Figure? Racing(Icon icon) => icon switch
    {
        Icon.Car => CarOnWheels.Scaled(1.15f),
        Icon.Steering => Ring(45, 10) | Stroke(12, (-38, 3), (0, 5), (38, 3)) | Box(12, 40).At(0, -20) | Circle(15),
        Icon.Speed => (Arc(41, -122, 122, 9) | Stroke(5, (0, 26), (0, 38)).Around(8) & Above(-5))
            .Under((Circle(10) | Polygon((-6, 0), (0, 36), (6, 0)).Grown(1)).Turned(45), 4).At(0, -8),
        Icon.Drift => CarOnWheels.Scaled(0.8f).Turned(12).At(5, 19)
            | Stroke(8, Bezier((-22, -10), (-46, -26), (-4, -24), (-30, -43))).Repeated(2, 46, -1),
        Icon.Checkpoint => ((Circle(30).At(0, 16) | Polygon((-25, -0.6f), (0, -37), (25, -0.6f))) - Circle(12).At(0, 16))
            | Stroke(6, Bezier((-24, -34), (-34, -47), (34, -47), (24, -34))),
        Icon.Jump => Polygon([.. Bezier((-45, -38), (-25, -36), (-10, -30), (8, -18)), (8, -42), (-45, -42)]).Grown(2)
            | CarSide.Scaled(0.85f).Turned(-22).At(5, 14),
        Icon.Lights => Polygon([.. Bezier((3, 26), (55, 30), (55, -30), (3, -26))]).Grown(4)
            | Stroke(8, (-14, 23), (-42, 16)).Repeated(3, 0, -21),
        Icon.Heart => Polygon([.. Bezier((0, 24), (14, 54), (84, 20), (0, -40)), .. Bezier((0, -40), (-84, 20), (-14, 54), (0, 24))]).Grown(2),
        Icon.Burst => (Star(5, 47, 22) | Star(5, 38, 22).Turned(36)).Turned(12) - Star(5, 17, 8).Turned(48),
        Icon.Flag => Flag(),
        Icon.Trophy => Trophy(),
        Icon.Star => Star(5, 44, 19).Grown(4).At(0, -4),
        Icon.Clock => (Ring(39, 9) | Stroke(8, (0, 19), (0, 0), (13, -9)) | Box(24, 8, 3).At(0, 49) | Box(9, 12).At(0, 42)
            | Box(11, 10, 2).At(0, 43).Turned(45)).At(0, -7),
        Icon.Podium => Box(28, 50, 2).At(0, -18) | Box(26, 36, 2).At(-32, -25) | Box(26, 24, 2).At(32, -31)
            | Star(5, 16, 7).Grown(2).At(0, 28),
        _ => null,
    };

    private static Figure Flag()
    {
        Figure cloth = Box(72, 54, 2);
        // Six of the twelve cells in a grid with columns at -24, -8, 8 and 24 and rows at 15, 0
        // and -15. The cells span 64 by 45, which leaves a border of 4 at the sides and 4.5 above
        // and below.
        Figure squares = Box(16, 15).At(-24, 15).Repeated(2, 32, 0).Repeated(2, 0, -30) | Box(16, 15).At(-8, 0).Repeated(2, 32, 0);
        // Slanting comes last, so that the cloth and the pole lean as one.
        return ((cloth - squares).At(2, 14) | Stroke(8, (-37, 41), (-37, -43))).Slanted(0.12f);
    }

    /// <summary>
    /// The outline of the cup runs down the right side and up the left. Mirrored belongs to the
    /// handle alone, as the stem and the foot are already centred.
    /// </summary>
    private static Figure Trophy() =>
        (Polygon([.. Bezier((26, 42), (28, 4), (16, -8), (0, -10)), .. Bezier((0, -10), (-16, -8), (-28, 4), (-26, 42))]).Grown(2)
            - Star(5, 14, 6).At(0, 20))
        | Stroke(7, [(26, 33), .. Bezier((42, 33), (44, 14), (32, 6), (18, 4))]).Mirrored()
        | Box(11, 26).At(0, -20) | Box(30, 8, 3).At(0, -31) | Box(48, 11, 3).At(0, -39);
}
