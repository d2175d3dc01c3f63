namespace Plinthwick.Content;

/// <summary>The first thing a player sees: the picture, the emblem and the game's name, drifting slowly under the loading line.</summary>
public static class SplashScreen
{
    public const int SortOrder = LoadingScreen.SortOrder - 10;

    private const float EmblemSize = 130f;

    public static LaunchScreen AddTo(SceneObject keeper)
    {
        Canvas screen = keeper.AddChild("Splash screen", new RectTransform()).Add(new Canvas { SortOrder = SortOrder });
        RectTransform splash = screen.Box("Splash").Pin(Anchor.Center, SplashArt.Width, SplashArt.Height, x: 25f, y: 25f);

        // Part of the splash, so that it goes with it, and wide enough to fill the screen around the picture at any shape.
        splash.Plain("Night", Color.Hex("#03081A")).Pin(Anchor.Center, SplashArt.Width * 4, SplashArt.Height * 4);
        splash.Child("Picture", new RawImage { Texture = SplashArt.Draw(), RaycastTarget = false });

        RectTransform title = splash.Box("Title").Pin(Anchor.Center, 1400, 480, y: 220);
        title.Child("Emblem", new RawImage { Texture = Icons.Emblem(), RaycastTarget = false }).Pin(Anchor.Top, EmblemSize, EmblemSize);
        Label name = title.Heading("PLINTHWICK", 168, Theme.Text).Centered().Pin(Anchor.Center, 1400, 180, y: -30);
        (name.LetterSpacing, name.Shadow) = (0.02f, Color.Hex("#000814C0"));
        Label stunts = title.Heading("STUNTS", 74, Theme.Accent).Centered().Pin(Anchor.Bottom, 1000, 90, y: 40);
        (stunts.LetterSpacing, stunts.Shadow) = (0.6f, Color.Hex("#000814C0"));
        title.Plain("Rule left", Theme.Accent).Pin(Anchor.Bottom, 240, 4, x: -380, y: 84).Gradient = new UiGradient(Theme.Accent.WithAlpha(0f), Theme.Accent);
        title.Plain("Rule right", Theme.Accent).Pin(Anchor.Bottom, 240, 4, x: 380, y: 84).Gradient = new UiGradient(Theme.Accent, Theme.Accent.WithAlpha(0f));
        return splash.SceneObject.Add<LaunchScreen>();
    }
}
