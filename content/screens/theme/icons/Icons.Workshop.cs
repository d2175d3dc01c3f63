/*
 * Draws the white icons for styling and upgrades, and holds the car shapes that the racing icons
 * and the emblem share. Draw asks Workshop first, and a null from it passes the icon on to Racing.
 * A whole icon is filled with one colour, so details show only as holes or gaps, and the number
 * given to Under is the gap round the part in front. The order of joining matters, because a shape
 * added after a cut can fill it again.
 */
using static Plinthwick.Content.Figure;

namespace Plinthwick.Content;

public static partial class Icons
{
    /// <summary>
    /// The sides meet the circle as tangents, without a kink: the point 11.1 across and 6.8 up is
    /// 13 from the centre, which is the radius.
    /// </summary>
    private static Figure PaintDrop => Circle(13) | Polygon((-11.1f, 6.8f), (0, 25), (11.1f, 6.8f));

    /// <summary>
    /// The hole in the hub is cut last, since the spokes and the inner circle would cover it.
    /// </summary>
    private static Figure Rim => (Ring(45, 7) | Polygon((-5, 0), (5, 0), (6, 41), (-6, 41)).Around(5) | Circle(13)) - Circle(5);

    /// <summary>
    /// The slanted box is taken out of a shape that CarSide itself takes out, so it stays as a
    /// pillar between two windows.
    /// </summary>
    private static Figure CarWindows => Polygon((-27, 8), (-11, 16), (3, 16), (15, 7)) - Box(4, 40).Slanted(-0.2f).At(-9, 10);

    /// <summary>
    /// The nose is on the right, where OpenHood cuts and Jump lifts it.
    /// </summary>
    internal static Figure CarSide => (Polygon(
    [
        (-43, -11), (-45, 10), .. Bezier((-37, 8), (-20, 18), (-12, 20), (4, 19)),
        .. Bezier((21, 7), (36, 5), (45, 1), (45, -4)), (45, -11),
    ]).Grown(3) - CarWindows).Under(Ring(11, 6).At(27, -11).Mirrored(), 3);

    /// <summary>
    /// Has no wheels, because Stance adds its own tilted ones. Mirrored doubles only the lamp.
    /// </summary>
    private static Figure CarFront =>
        Polygon((-35, -17), (-35, 3), (-29, 9), (-22, 27), (22, 27), (29, 9), (35, 3), (35, -17)).Grown(4)
        - Polygon((-26, 10), (-20, 25), (20, 25), (26, 10))
        - Polygon((17, -6), (19, -1), (33, 2), (33, -6)).Mirrored()
        - Box(26, 6, 3).At(0, -11);

    private static Figure CarOnWheels => CarFront | Box(15, 20, 4).At(30, -22).Mirrored();

    /// <summary>The styling categories and the upgrades.</summary>
    private static Figure? Workshop(Icon icon) => icon switch
    {
        Icon.Paint => SprayCan(),
        Icon.PaintBody => CarSide.At(0, -16) | PaintDrop.At(32, 22),
        Icon.PaintHood => OpenHood() | PaintDrop.At(-30, 22),
        Icon.PaintRims => Rim.Scaled(0.9f).At(-6, -6).Under(PaintDrop.At(32, 22), 5),
        Icon.PaintCaliper => Brake(),
        Icon.Vinyls => Flame(),
        Icon.Rims => Rim,
        Icon.Underglow => CarOnWheels.Scaled(0.95f).At(0, 16) | Rays(),
        Icon.Tint => Glass(),
        Icon.Stance => CarFront.Scaled(0.9f).At(0, 13).Under(Box(17, 32, 5).Turned(-18).At(34, -15).Mirrored(), 3)
            | Stroke(6, (-45, -40), (45, -40)),
        Icon.Engine => Engine(),
        Icon.Turbo => Turbo(),
        Icon.Tires => (Ring(46, 19) - Box(5, 20).Slanted(0.4f).At(0, 46).Around(14))
            | (Circle(22) - Circle(4.5f).At(0, 12).Around(5)),
        Icon.Transmission => (Stroke(8, (-32, 30), (-32, -30)) | Circle(11).At(-32, 32).Repeated(2, 0, -64)).Repeated(2, 32, 0)
            | Stroke(8, (-32, 0), (32, 0), (32, 30)) | Circle(11).At(32, 32),
        Icon.Suspension => Damper().Turned(40),
        Icon.Nitro => Bottle().Turned(35),
        Icon.RollCage => Cage(),
        _ => null,
    };

    /// <summary>
    /// The can ends at 11 and the shoulder is cut off below 15, so a line of 4 units stays clear
    /// between them.
    /// </summary>
    private static Figure SprayCan() =>
        (Box(40, 58, 6).At(-15, -18) - PaintDrop.Scaled(0.8f).At(-15, -22))
        | (Circle(18).At(-15, 11) & Above(15))
        | Box(13, 14, 3).At(-15, 38)
        | Stroke(6, (14, 0), (36, 0)).Turned(8).At(-6, 39)
        | Stroke(6, (18, 0), (46, 0)).Turned(34).At(-6, 37)
        | Circle(3.5f).At(41, 32).Repeated(2, 1, -26);

    /// <summary>
    /// The cut is given in the car's own coordinates, before the car is lowered by 16, but the
    /// raised hood in those of the icon. The corner at (22, 5), for example, ends up at (22, -11).
    /// </summary>
    private static Figure OpenHood() =>
        (CarSide - Polygon((22, 5), (52, 1), (52, 20), (22, 20))).At(0, -16) | Stroke(9, Bezier((21, 0), (26, 10), (32, 17), (41, 22)));

    private static Figure Brake()
    {
        Figure disk = Circle(40) - Ring(16, 6) - Circle(4).At(0, 28).Around(8);
        Figure caliper = Arc(37, 10, 80, 23);
        return disk.Under(caliper, 5).At(-4, -4);
    }

    /// <summary>
    /// Six curves, with each starting where the last one ended and the sixth closing the outline. A
    /// gap between them would become a straight edge.
    /// </summary>
    private static Figure Flame() => Polygon(
    [
        .. Bezier((-45, -6), (-45, 30), (-5, 14), (24, 36)), .. Bezier((24, 36), (18, 18), (-6, 14), (-6, 9)),
        .. Bezier((-6, 9), (-4, 1), (24, 6), (47, 14)), .. Bezier((47, 14), (32, -6), (2, -5), (0, -11)),
        .. Bezier((0, -11), (2, -19), (20, -18), (36, -15)), .. Bezier((36, -15), (10, -38), (-45, -44), (-45, -6)),
    ]).Grown(1);

    /// <summary>
    /// The middle ray falls on itself when mirrored, so three strokes make five rays.
    /// </summary>
    private static Figure Rays() =>
        Stroke(6, (-14, -13), (14, -13))
        | (Stroke(6, (0, -25), (0, -43)) | Stroke(6, (15, -25), (21, -42)) | Stroke(6, (30, -24), (42, -38))).Mirrored();

    private static Figure Glass()
    {
        Figure pane = Polygon([(-41, -25), .. Bezier((-41, -22), (-15, 25), (-10, 27), (36, 27)), (41, -25)]).Grown(6);
        // The boxes are 200 tall so that their ends stay outside the pane. The outline is joined
        // after the cuts, which would otherwise break the frame.
        return pane.Outline(6) | (pane - Box(8, 200).Repeated(2, 15, 0).Slanted(0.6f).At(-3, 0) - Box(60, 200).Slanted(0.6f).At(-44, 0));
    }

    /// <summary>
    /// The bolt is cut from the finished engine, because the long bar at height -3 runs across it.
    /// </summary>
    private static Figure Engine() =>
        (Polygon((-28, -17), (-28, 13), (-19, 13), (-14, 20), (16, 20), (20, 11), (28, 11), (28, -29), (-8, -29), (-18, -17)).Grown(3)
            | Stroke(7, (-13, 33), (15, 33)) | Box(9, 14).At(1, 27)
            | Stroke(7, (-44, 11), (-44, -15)) | Box(84, 9).At(0, -3)
            | Box(11, 38, 4).At(42, -6))
        - Bolt.Scaled(0.42f).At(2, -4);

    private static Figure Turbo()
    {
        Figure shell = Circle(39) | Box(44, 22).At(22, 28) | Box(8, 32, 2).At(47, 28);
        Figure blade = Stroke(5, Bezier((0, 0), (-3, 8), (0, 14), (6, 18)));
        // The blades and the hub are added after the opening is cut, or the cut would remove them.
        return ((shell - Circle(26) - Stroke(4, (21, 15), (44, 15))) | blade.Around(7) | Circle(8)).At(-6, -3);
    }

    private static Figure Damper() =>
        Ring(11, 6.5f).At(0, 45).Around(2)
        | Box(38, 7, 3).At(0, 29).Around(2)
        | Box(12, 76) | Stroke(8, (-19, -19), (19, -11)).Repeated(3, 0, 15);

    /// <summary>
    /// Both boxes end at -48, and the one with smaller corners squares off the round bottom of the
    /// other.
    /// </summary>
    private static Figure Bottle() =>
        ((Box(40, 76, 20).At(0, -10) | Box(40, 30, 7).At(0, -33)) - Bolt.Scaled(0.52f).At(0, -13))
        | Box(12, 20).At(0, 35) | Box(26, 8, 3).At(0, 47) | Box(16, 6, 2).At(10, 36);

    private static Figure Cage() =>
        Along(Profile.Line((-39, -34), (-39, 4), (-26, 34), (26, 34), (39, 4), (39, -34)).Rounded(8), 9)
        | (Stroke(7, (-27, 30), (37, -26)) | Box(18, 7, 2).At(39, -37)).Mirrored()
        | Stroke(7, (-38, -26), (38, -26));
}
