/*
 * Draws the four coloured icons, which Draw picks before it tries the white ones. A method stacks
 * fills on a sheet of 368 pixels, 3.68 to the unit, and a later fill covers an earlier one. The
 * order therefore runs from shadow to face, and copies a few units apart give the look of
 * thickness.
 */
using static Plinthwick.Content.Figure;

namespace Plinthwick.Content;

public static partial class Icons
{
    // The shop shows these large.
    private const int CurrencyPixels = 368;

    /// <summary>
    /// The dark disc lies 5 units below the bright one and shows as the rim. In the recess of
    /// radius 34, the floor is trimmed by a circle set 3 lower, so the shade is 3 wide at the top
    /// and 1 at the bottom.
    /// </summary>
    private static Picture Coin()
    {
        Figure star = Star(5, 22, 10).Grown(2);
        return Sheet(CurrencyPixels)
            .Fill(Circle(44).At(0, -3), Color.Hex("#A85700"))
            .Fill(Circle(44).At(0, 2), Upright("#FFF3A6", "#FFC928", "#F59B00"))
            .Fill(Circle(34).At(0, 2), Color.Hex("#C46A00"))
            .Fill((Circle(33) & Circle(34).At(0, -3)).At(0, 2), Upright("#E88A00", "#FFB81F"))
            .Fill(star.At(0, -2), Color.Hex("#B85F00"))
            .Fill(star.At(0, 1), Upright("#FFFFFF", "#FFF0A0", "#FFD040"));
    }

    private static Picture Cash()
    {
        Figure note = Box(84, 50, 5);
        Figure field = Box(72, 38) - Circle(9).At(36, 19).Repeated(2, 0, -38).Mirrored();
        // The second curve is the first after half a turn about the origin, where they join into
        // an S.
        Figure dollar = Stroke(3.6f, [.. Bezier((6, 6), (2, 12), (-14, 5), (0, 0)), .. Bezier((0, 0), (14, -5), (-2, -12), (-6, -6))])
            | Stroke(3, (0, 12), (0, -12));
        return Sheet(CurrencyPixels)
            .Fill(Tilted(note.At(2, -14)), Color.Hex("#1F7A34"))
            .Fill(Tilted(note.At(1, -7)), Color.Hex("#5FBE4C"))
            .Fill(Tilted(note), Upright("#F0FFCB", "#B4EE7C"))
            .Fill(Tilted(field), Upright("#5CCB4E", "#23923A"))
            .Fill(Tilted(Circle(17) | Circle(3.5f).At(26, 0).Mirrored()), Color.Hex("#E3FFAB"))
            .Fill(Tilted(dollar), Color.Hex("#17692C"));

        // Every layer goes through here, so the offsets between the notes turn with them.
        static Figure Tilted(Figure figure) => figure.Turned(-12).At(-1, 7);
    }

    private static Picture Canister()
    {
        Figure body = Polygon((-28, -41), (28, -41), (28, 39), (-4, 39), (-28, 15)).Grown(6) - Box(26, 9, 4.5f).At(12, 32);
        Figure stamp = (Stroke(6, (0, 0), (17, 18)).Mirrored().Around(2) | Box(21, 23, 4)).At(0, -14);
        return Sheet(CurrencyPixels)
            .Fill(Box(12, 16).Turned(-45).At(-23, 33), Color.Hex("#8FA3B5"))
            .Fill(Box(21, 9, 3).Turned(-45).At(-28, 38), Color.Hex("#F2F8FF"))
            .Fill(body, Color.Hex("#9C1420"))
            .Fill(body & body.At(-3, 4), Upright("#FF8266", "#F53B30", "#D41F28"))
            .Fill(stamp.At(-1, -1.5f), Color.Hex("#FF9C85"))
            .Fill(stamp.At(-1, 0), Color.Hex("#9C1420"))
            .Fill(Box(10, 12, 2).At(-1, -14), Color.Hex("#F53B30"));
    }

    private static Picture Endless()
    {
        Figure half = Stroke(12, [.. Bezier((0, 0), (14, 22), (41, 26), (41, 0)), .. Bezier((41, 0), (41, -26), (14, -22), (0, 0))]);
        Figure loop = half.Mirrored();
        // The loop is flatter than the coin, so the 44 to -44 of Upright would leave the end
        // colours outside it.
        return Sheet(CurrencyPixels)
            .Fill(loop.At(0, -2), Color.Hex("#00688F"))
            .Fill(loop.At(0, 2), Ink.Vertical(24, -22, Color.Hex("#D9FFFF"), Theme.Accent, Color.Hex("#00B4E6")));
    }
}
