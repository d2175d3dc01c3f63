namespace Plinthwick.Content;

/// <summary>What lies over the world while driving: health and lives, the task tiles, the help buttons and the countdown.</summary>
public static class Hud
{
    private const float BarWidth = 300f;
    private const float TileWidth = 300f, TileHeight = 100f;

    /// <summary>Tiles for every task kind a level can hold.</summary>
    private const int Tiles = 6;

    public static void AddTo(Component parent)
    {
        Health(parent);
        Tasks(parent);
        HelpButtons(parent);
        Countdown(parent);
    }

    private static void Health(Component parent)
    {
        KitGroup panel = parent.Group("Health", isOpen: false).Pin(Anchor.TopLeft, 480f, 80f, x: Theme.Margin, y: -Theme.Margin);
        panel.Glyph(Icon.Heart, Theme.Danger).Pin(Anchor.Left, 36, 36, x: Theme.Margin);
        Image track = panel.Backing(Plate.Bar, Theme.Surface).Pin(Anchor.Left, BarWidth, 18, x: Theme.Margin + 52);
        Image fill = track.Backing(Plate.Bar, Color.White).Pin(Anchor.Left, BarWidth, 18);
        fill.Gradient = new UiGradient(Theme.Danger, Color.Hex("#5CFF9D"));
        Label lives = panel.Heading("", Theme.HeadingSize, Theme.Accent).Pin(Anchor.Right, 64, 56, x: -Theme.Gap).Centered();
        panel.SceneObject.Add(new UIHealthMono
        {
            Value = new UIHealth
            {
                window = panel,
                healthBar = fill.SceneObject.Add(new MaskValue { m_TargetTransform = fill.Rect, m_MaxWidth = BarWidth }),
                textLives = lives,
            },
        });
    }

    /// <summary>Along the right edge, below the corner the dashboard keeps for its own buttons.</summary>
    private static void Tasks(Component parent)
    {
        // The panel slides to the right edge of its area, which keeps the margin.
        RectTransform area = parent.Box("Task area").Pin(Anchor.TopRight, TileWidth, Tiles * (TileHeight + 8), x: -Theme.Margin, y: -140f);
        KitGroup panel = area.Child("Tasks", new KitGroup { IsOpen = false });
        panel.SceneObject.Add(new VerticalLayout { Spacing = 8, FillsAcross = true });
        var tiles = new UITask.TasksList();
        tiles.CopyFrom(Enumerable.Range(0, Tiles).Select(i => Tile(panel, i)));
        panel.SceneObject.Add(new UITask { tasksList = tiles });
    }

    private static UITaskElementMono Tile(Component panel, int index)
    {
        KitGroup tile = panel.Child($"Task {index}", new KitGroup { IsOpen = false }).Tall(TileHeight);
        Image background = tile.Backing(Plate.Panel, new Color(1f, 1f, 1f, 0.5f));
        Label text = tile.Label("", Theme.BodySize).Centered().Padded(Theme.Gap, 6);
        text.Bold = true;
        Image line = tile.Plain("Line", Theme.Accent.WithAlpha(0.6f)).Pin(Anchor.Bottom, TileWidth - 2 * Theme.Margin, 2f, y: -5f);
        var element = new UITaskElement
        {
            text = text,
            imageLine = line,
            imageBackground = background,
            imageSplashActive = StartPanel.Flash(tile),
            window = tile,
        };
        tile.SceneObject.IsActive = false;
        return tile.SceneObject.Add(new UITaskElementMono { task = element });
    }

    /// <summary>Slides in from the left edge to its fixed spot just below the middle.</summary>
    private static void HelpButtons(Component parent)
    {
        // As tall as the buttons it holds, which depend on the level's tasks.
        Image panel = parent.Panel("Help").Pin(Anchor.Left, 133f, 330f, UIHelpButtons.posStart.X, UIHelpButtons.posStart.Y);
        panel.SceneObject.Add(new VerticalLayout { Spacing = 4, FillsAcross = true, Padding = new Padding(Theme.Gap) });
        panel.SceneObject.Add(new SizeFitter { FitsHeight = true });
        Image column = panel;
        (Button last, _) = Help(column, Icon.Retry, "FREE");
        (Button next, Label nextPrice) = Help(column, Icon.Checkpoint, "");
        (Button plus, Label plusPrice) = Help(column, Icon.Clock, "");
        panel.SceneObject.Add(new UIHelpButtons
        {
            buttonCheckpointLast = last,
            buttonCheckpointNext = next,
            textCheckpointNextPrice = nextPrice,
            buttonPlusTime = plus,
            textPlusTimePrice = plusPrice,
        });
    }

    /// <summary>The price is part of the button, so that a button left out takes its price and its room with it.</summary>
    private static (Button Button, Label Price) Help(Component column, Icon icon, string price)
    {
        Button button = column.SecondaryButton("").Tall(92);
        button.Glyph(icon).Pin(Anchor.Top, 32, 32, y: -14);
        Label label = button.Caption(price).Pin(Anchor.Bottom, 90, 30, y: 10).Centered();
        return (button, label);
    }

    private static void Countdown(Component parent)
    {
        RectTransform holder = parent.Box("Countdown").Pin(Anchor.Center, 800f, 400f, y: 80f);
        Label text = holder.Heading("3", 120f).Pin(Anchor.Center, 800f, 400f).Centered();
        (text.BestFit, text.Shadow) = (false, Color.Hex("#02060DA0"));
        holder.SceneObject.Add(new UITimerMiddle { text = text });
    }
}
