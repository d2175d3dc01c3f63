/*
 * Checks how AdmobBannerSpace turns a banner's size into canvas units and moves the layout out of
 * its way. Both scenarios run through Fresh.Run, because the banner settings and the space's main
 * instance are static. Each sets the display and builds a canvas first, then switches the room on
 * and off and reads the rectangles back. In Layout the order counts, as later checks rely on what
 * earlier calls left in place.
 */
using Plinthwick.Google;
using Position = Plinthwick.AdNetworkSdk.AdPosition;
using Size = Plinthwick.AdNetworkSdk.AdSize;

namespace Plinthwick.Tests;

/// <summary>The room made for the banner: its height on each screen, and what gives way to it.</summary>
public class BannerSpaceTests
{
    /// <summary>
    /// At 160 dpi to the unit the first three screens are 1280, 640 and 360 units high, for which
    /// the smart banner is 90, 50 and 32. The reserved height h adds the reserve distance as a
    /// percentage: 50 becomes 55 and 90 becomes 99 with a distance of 10. In the BANNER row the
    /// density and the canvas scale are both 2 and cancel out.
    /// </summary>
    [Theory]
    [InlineData(160f, 1000, 1280, "SMART_BANNER", 0f, 90f)]
    [InlineData(480f, 1080, 1920, "SMART_BANNER", 0f, 50f)]
    [InlineData(480f, 1920, 1080, "SMART_BANNER", 0f, 32f)]
    [InlineData(320f, 3840, 2160, "BANNER", 55f, 50f)]
    [InlineData(160f, 1920, 1080, "LEADERBOARD", 99f, 90f)]
    public void The_reserved_height_follows_the_banner_the_density_and_the_canvas(float dpi, int width, int height, string size, float h, float banner) =>
        Fresh.Run(typeof(BannerSpaceTests), nameof(Heights), dpi, width, height, size, h, banner);

    [Fact]
    public void Content_strip_and_backgrounds_give_way_on_the_banners_side_only() => Fresh.Run(typeof(BannerSpaceTests), nameof(Layout));

    internal static void Heights(float dpi, int width, int height, string size, float h, float banner)
    {
        using var game = new PlayerGame();
        game.Host.Display = new Display(width, height, dpi);
        // Attribute arguments must be constants, so the size arrives as a name; any name but the
        // two listed means the standard banner.
        Admob.settings.bannerSize = size switch { "SMART_BANNER" => Size.SmartBanner, "LEADERBOARD" => Size.Leaderboard, _ => Size.Banner };
        SceneObject host = SceneObject.Create("Canvas", new RectTransform());
        host.Add(new CanvasScaler { referenceResolution = new Vector2(1920, 1080), matchWidthOrHeight = 0f });
        AdmobBannerSpace space = host.AddChild("Space", new RectTransform()).Add(new AdmobBannerSpace { reserveDistance = 10 });

        AdmobBannerSpace.UpdateBannerSpace(true);
        Assert.Equal(banner, space._h);
        // Zero in the table means that the row leaves the reserved height unchecked, not that no
        // room is expected.
        if (h > 0f) Assert.Equal(h, space.h, 3);
        AdmobBannerSpace.UpdateBannerSpace(false);
        // Hiding clears only the reserved height; the banner's own height stays known.
        Assert.Equal((banner, 0f), (space._h, space.h));
    }

    internal static void Layout()
    {
        using var game = new PlayerGame();
        game.Host.Display = new Display(1920, 1080, 160f);
        SceneObject host = SceneObject.Create("Canvas", new RectTransform());
        host.Add(new Canvas());
        host.Add(new CanvasScaler { matchWidthOrHeight = 0f });
        RectTransform content = (RectTransform)host.AddChild("Content", RectTransform.Stretched()).Transform;
        RectTransform background = (RectTransform)host.AddChild("Background", RectTransform.Stretched()).Transform;
        RectTransform strip = (RectTransform)host.AddChild("Strip", new RectTransform()).Transform;
        AdmobBannerSpace space = host.Add(new AdmobBannerSpace { BANNER = strip, CONTENT = content, listBG = [background], reserveDistance = 0 });
        Admob.settings.bannerSize = Size.Banner;

        // At the bottom: the content loses 50 from below, the strip is 50 tall along the bottom, the background reaches under it.
        Admob.settings.bannerPosition = Position.Bottom;
        space.BannerSpace(true);
        // Content is stretched about its centre, so shrinking it by 50 and raising it by 25 moves
        // its lower edge alone.
        Assert.Equal((new Vector2(0, 25), new Vector2(0, -50)), (content.AnchoredPosition, content.SizeDelta));
        Assert.Equal((Vector2.Zero, new Vector2(1, 0), new Vector2(0, 50)), (strip.AnchorMin, strip.AnchorMax, strip.SizeDelta));
        // The background is 10 larger than the canvas each way, plus the banner's 50 in height;
        // lowered by 25, it reaches 55 past the bottom and 5 past the top.
        Assert.Equal((new Vector2(0, -25), new Vector2(10, 60)), (background.AnchoredPosition, background.SizeDelta));

        // At the top the same from above; hidden, all of it goes back.
        Admob.settings.bannerPosition = Position.Top;
        space.BannerSpace(true);
        Assert.Equal((new Vector2(0, -25), new Vector2(0, 1), new Vector2(0.5f, 1)), (content.AnchoredPosition, strip.AnchorMin, strip.Pivot));
        space.BannerSpace(false);
        Assert.Equal((Vector2.Zero, Vector2.Zero, Vector2.Zero), (content.AnchoredPosition, content.SizeDelta, strip.SizeDelta));

        // Any other position leaves everything where it was.
        Admob.settings.bannerPosition = Position.Center;
        space.BannerSpace(true);
        // The background's 10 by 10 is the margin that hiding left, with no banner height added.
        Assert.Equal((Vector2.Zero, Vector2.Zero, new Vector2(10, 10)), (content.SizeDelta, strip.SizeDelta, background.SizeDelta));

        // A second one in the scene takes itself away; a resize that keeps the orientation lays nothing out again.
        AdmobBannerSpace second = SceneObject.Create("Second", new RectTransform()).Add<AdmobBannerSpace>();
        game.Host.RunFrames();
        Assert.Equal((false, space), (second.IsAlive, AdmobBannerSpace.main));
        // Back to a position that does move the content; at Center the next check would pass even
        // if the resize had laid everything out again.
        Admob.settings.bannerPosition = Position.Bottom;
        game.Host.Display = new Display(2560, 1080, 160f);
        game.Host.RunFrames(2);
        Assert.Equal(Vector2.Zero, content.SizeDelta);
        game.Host.Display = new Display(1080, 1920, 160f);
        game.Host.RunFrames(2);
        // Turning to portrait does lay out again. The canvas scales by width, so the same 50 now
        // takes 50 × 1920 / 1080, about 88.9 canvas units.
        Assert.True(space.h > 50f);
        Assert.Equal(new Vector2(0, -space.h), content.SizeDelta);
    }
}
