/*
 * Lays out the showcase's screen: a tall panel on the right and a small close-up picture in the
 * top left corner. AddTo puts one ShowcaseControls on the canvas, and the helpers store in it the
 * widgets it needs as they build them. The hero must already be in the scene, because the close-up
 * aims at it and the paint section reads its material. Rows appear in the order in which they are
 * added.
 */
namespace Plinthwick.Content;

/// <summary>Every widget of the theme, each with something to do.</summary>
public static class ShowcasePanel
{
    private static readonly (Icon Icon, string Name)[] Upgrades =
    [
        (Icon.Engine, "ENGINE"), (Icon.Turbo, "TURBO"), (Icon.Tires, "TIRES"), (Icon.Transmission, "GEARBOX"),
        (Icon.Suspension, "SPRINGS"), (Icon.Nitro, "NITRO"), (Icon.RollCage, "ROLL CAGE"),
    ];

    public static void AddTo(Scene scene)
    {
        Canvas screen = scene.Screen("Screen");
        ShowcaseControls controls = screen.SceneObject.Add<ShowcaseControls>();
        // Found by the name the stage gives it, and set before AddCloseUp and AddPaint, which both
        // use it. Without a hero of that name the scene fails to build.
        controls.Hero = scene.Contents.Transform.Find("Hero")!.Get<MeshRenderer>()!;
        AddCloseUp(scene, screen, controls);

        VerticalLayout panel = screen.Panel().Pin(Anchor.Right, 840, 1016, x: -Theme.Margin).Column().Padded();
        HorizontalLayout header = panel.Row();
        header.Heading("PLINTHWICK <color=#00FFFF>STUNTS</color>", Theme.TitleSize).Flexible();
        controls.Quit = header.IconButton(Icon.Power, Theme.Danger);
        panel.Heading(
            "<sprite=0> <color=#FFBE00>1,250</color>      <sprite=1> <color=#E3FFAB>48,900</color>      "
            + "<sprite=2> <color=#00FFFF>7<size=22> / 10</size></color>      <sprite=3> 23:59", Theme.HeadingSize);

        AddPaint(panel, controls);

        panel.Section(Icon.Screen, "GRAPHICS");
        HorizontalLayout graphics = panel.Row(gap: Theme.Margin);
        controls.Qualities = graphics.Choices("LOW", "MEDIUM", "HIGH");
        controls.Blur = graphics.Switch("BLUR").Wide(170);

        AddDriver(panel, controls);
        AddScrollers(panel, controls);

        HorizontalLayout footer = panel.Row();
        controls.CloseUpButton = footer.SecondaryButton("CLOSE-UP", Icon.Camera).Flexible();
        controls.Surprise = footer.PrimaryButton("RANDOM PAINT", Icon.Paint).Flexible();
        controls.Surprise.IsMain = true;
    }

    private static void AddPaint(Component panel, ShowcaseControls controls)
    {
        // Material 0 is the cup's paint. The picker and sliders start from its own values, so they
        // agree with the trophy from the first frame.
        Material paint = controls.Hero.SharedMaterials[0];
        panel.Section(Icon.Paint, "PAINT");
        HorizontalLayout row = panel.Row(height: 156, gap: Theme.Margin);
        controls.Picker = row.ColorPicker(paint.GetColor(Properties.Color)).Wide(340);
        VerticalLayout finish = row.Column().Flexible();
        finish.Alignment = new Vector2(0.5f);
        controls.Gloss = finish.NamedSlider("GLOSS", paint.GetFloat(Properties.Glossiness));
        controls.Metal = finish.NamedSlider("METAL", paint.GetFloat(Properties.Metallic));
    }

    private static void AddDriver(Component panel, ShowcaseControls controls)
    {
        panel.Section(Icon.Profile, "DRIVER");
        HorizontalLayout name = panel.Row(gap: Theme.Margin);
        controls.Nickname = name.InputField("YOUR NAME", characterLimit: 24).Wide(340);
        controls.Echo = name.Heading("", color: Theme.Accent).Literal().Flexible();

        HorizontalLayout experience = panel.Row(gap: Theme.Margin);
        controls.Experience = experience.NamedSlider("EXPERIENCE", 65, max: 100);
        // The width goes to the slider's parent, which holds it in the row, and 340 lines it up
        // with the name field above.
        controls.Experience.Transform.Parent!.Wide(340);
        RectTransform gauges = experience.Box("Gauges").Flexible();
        // The same range of 100 as the slider, so one value fits both. The right inset of 76
        // clears the dial, 60 wide, and leaves 16 between them.
        controls.ExperienceBar = gauges.UnitBar(max: 100, Color.Hex("#FFBE00")).Dock(Anchor.Center, 24).Inset(right: 76);
        RectTransform dial = gauges.Box("Dial").Pin(Anchor.Right, 60, 60);
        controls.ExperienceDial = dial.Dial();
        dial.Glyph(Icon.Star).Padded(15);
    }

    private static void AddScrollers(Component panel, ShowcaseControls controls)
    {
        // With no height of its own, this row takes what the other rows leave of the panel.
        HorizontalLayout row = panel.Row(height: 0).Flexible();
        ScrollSnap pages = row.Pages().Wide(232);
        foreach ((Icon icon, string name) in Upgrades)
        {
            // Of the 120 in height the icon takes 84 and the caption 28, which leaves 8 between
            // them.
            RectTransform page = pages.Content.Box(name).Pin(Anchor.Center, 130, 120);
            page.Glyph(icon).Dock(Anchor.Top, 84);
            page.Heading(name, Theme.CaptionSize).Centered().Dock(Anchor.Bottom, 28);
        }

        controls.Levels = row.RecyclingList().Flexible();
        // The template is laid out once and serves as the pattern for the list's rows. The flag
        // ends at 14 + 26 = 40, so text from 52 clears it by 12.
        controls.Levels.Template.Glyph(Icon.Flag, Theme.Accent).Pin(Anchor.Left, 26, 26, x: 14);
        controls.Levels.Template.Heading("", Theme.CaptionSize).Inset(left: 52, right: 8);

        RectTransform notes = row.ScrollView().Flexible().Content;
        // Latin, Greek and Cyrillic together, so the font has to cover all three.
        notes.Paragraph("<b>Full throttle!</b>\nΤέρμα το γκάζι!\nПолный газ!", Theme.CaptionSize);
        notes.Paragraph(
            "Loop, leap and <i>drift</i> high above the sea. Every <sprite=0> off the easy line is "
            + "<color=#FFBE00>yours to keep</color>, and every run costs one <sprite=2>.", Theme.CaptionSize);
        notes.Paragraph("<size=26><b>Stuck?</b></size> Save your nitro for the long jumps, and land on all four wheels.", Theme.CaptionSize);
    }

    private static void AddCloseUp(Scene scene, Canvas screen, ShowcaseControls controls)
    {
        // This texture joins the two halves: the camera draws into it instead of onto the screen,
        // and the monitor box shows it.
        var picture = RenderTexture.Sized(480, 270);
        SceneObject camera = scene.Add("Close-up camera");
        camera.Transform.Position = new Vector3(-3f, 4.2f, -2.4f);
        // The trophy is 2.5 tall, so its centre is at 1.25 and the aim at 1.95, on the bowl. The
        // aim is worked out once, which is enough for a hero that turns on the spot.
        camera.Transform.LookAt(controls.Hero.Bounds.Center + Vector3.Up * 0.7f);
        controls.CloseUpCamera = camera.Add(new Camera { IsMain = false, FieldOfView = 26f, Target = picture });

        controls.CloseUp = screen.Group("Close-up").Pin(Anchor.TopLeft, 368, 264, Theme.Margin, -Theme.Margin);
        VerticalLayout column = controls.CloseUp.Column(gap: 8).Padded(24);
        column.Section(Icon.Camera, "CLOSE-UP");
        column.Box("Picture").Flexible().Monitor(picture);
    }
}
