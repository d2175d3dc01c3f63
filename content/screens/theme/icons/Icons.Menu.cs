/*
 * Draws the white icons of menus and controls. Draw turns to Menu last, after Workshop and Racing
 * have both returned null, so an icon that has no drawing ends in the exception here. ThemeAtlas
 * draws every Icon value while it is built, so a new value without a case fails there, and not
 * just on the screen that shows it.
 */
using static Plinthwick.Content.Figure;

namespace Plinthwick.Content;

public static partial class Icons
{
    /// <summary>
    /// Points right, and the other directions are turns of it. A positive turn is clockwise, so -90
    /// makes it point up.
    /// </summary>
    private static Figure Chevron => Stroke(14, (-16, 34), (18, 0), (-16, -34));

    /// <summary>
    /// Serves as Play and, at 0.48 of its size, as the hole in Video.
    /// </summary>
    private static Figure Triangle => Polygon((-22, 33), (34, 0), (-22, -33)).Grown(5);

    /// <summary>
    /// C# binds &amp; before |, so in Lock only the shackle is cut off at height 0, and the body,
    /// which reaches up to 6, hides its ends. Arcs count degrees clockwise from the top: the one in
    /// Retry ends at 385, which is 25, and the arrowhead is turned by 25 to meet it. The lens in
    /// Globe is 58 - 38 = 20 wide on either side and about 44 high, so its tips meet the ring.
    /// </summary>
    private static Figure Menu(Icon icon) => icon switch
    {
        Icon.Left => Chevron.Turned(180),
        Icon.Right => Chevron,
        Icon.Up => Chevron.Turned(-90),
        Icon.Down => Chevron.Turned(90),
        Icon.Back => Stroke(13, (-6, 31), (-37, 0), (-6, -31)) | Stroke(13, (-34, 0), (38, 0)),
        Icon.Close => Stroke(14, (-30, -30), (30, 30)).Mirrored(),
        Icon.Check => Stroke(15, (-36, -2), (-12, -26), (36, 26)),
        Icon.Plus => Stroke(15, (0, 0), (34, 0)).Around(4),
        Icon.Minus => Stroke(15, (-34, 0), (34, 0)),
        Icon.Play => Triangle,
        Icon.Pause => Box(22, 74, 5).At(19, 0).Mirrored(),
        Icon.Retry => (Arc(34, 100, 385, 12) | Polygon((0, 15), (20, 0), (0, -15)).Grown(2).At(0, 33).Turned(25)).At(0, -3),
        Icon.Lock => (Box(68, 50, 8).At(0, -19) | Box(48, 76, 24).Outline(10).At(0, 7) & Above(0))
            - Circle(8).At(0, -13) - Box(7, 20, 3).At(0, -23),
        Icon.Settings => (Circle(34) | Polygon((-8, 28), (-5, 43), (5, 43), (8, 28)).Grown(3).Around(8)) - Circle(15),
        Icon.Upgrade => ((Circle(25).At(0, 30) - Box(20, 40, 5).At(0, 44)) | (Stroke(19, (0, 20), (0, -44)) - Circle(4).At(0, -43)))
            .Turned(45),
        Icon.Garage => (Polygon((-42, -38), (-42, 14), (0, 39), (42, 14), (42, -38)).Grown(3) - Box(62, 60).At(0, -22))
            | Box(50, 10, 1).At(0, -2).Repeated(3, 0, -17),
        Icon.Video => Box(92, 72, 8) - Triangle.Scaled(0.48f) - Box(8, 9, 1).At(36, 23).Repeated(4, 0, -15.3f).Mirrored(),
        Icon.Profile => Circle(21).At(0, 23) | (Box(78, 76, 34).At(0, -43) & Above(-43)),
        Icon.Shop => Stroke(8, (-43, 37), (-31, 37), (-18, -17), (33, -17))
            | Polygon((-26, 23), (41, 23), (33, -1), (-20, -3)).Grown(3) | Circle(8).At(-13, -35).Repeated(2, 40, 0),
        Icon.Camera => ((Box(90, 62, 9).At(0, -6) | Polygon((-20, 20), (-12, 34), (12, 34), (20, 20)).Grown(3)) - Ring(23, 8).At(0, -5)),
        Icon.Sound => Polygon((-42, 12), (-25, 12), (-3, 32), (-3, -32), (-25, -12), (-42, -12)).Grown(3)
            | Arc(21, 48, 132, 8) | Arc(40, 44, 136, 8),
        Icon.Music => (Circle(15).At(-26, -30) | Box(9, 60).At(-15.5f, 0)).Repeated(2, 48, 9)
            | Polygon((-20, 35), (37, 46), (37, 27), (-20, 16)),
        Icon.Screen => Box(92, 64, 7).Outline(8).At(0, 9) | Box(14, 16).At(0, -28) | Stroke(8, (-20, -38), (20, -38))
            | Polygon((-30, -8), (-12, 20), (1, 3), (11, 13), (30, -8)),
        Icon.Globe => Ring(45, 7) | (Circle(58).At(38, 0) & Circle(58).At(-38, 0)).Outline(6)
            | Stroke(6, (-37, 14), (37, 14)).Around(2),
        Icon.Edit => (Box(26, 56) | Box(26, 15, 4).At(0, 41) | Polygon((-13, -33), (0, -56), (13, -33))).At(0, 3).Turned(45),
        Icon.Info => Circle(45) - Circle(7.5f).At(0, 22) - Box(13, 37, 4).At(0, -10),
        Icon.Power => Arc(36, 40, 320, 11).At(0, -4) | Stroke(11, (0, 40), (0, 2)),
        _ => throw new ContentException($"The icon {icon} has no drawing."),
    };
}
