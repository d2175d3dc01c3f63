/*
 * Wires the showcase's widgets to the hero's material, the quality level, the blur, the level list
 * and the close-up. OnFirstRun attaches the handlers, and after that everything runs from widget
 * events. Widgets whose display depends on a current value are also set once by hand there, so
 * they are right before the first event.
 */
namespace Plinthwick;

/// <summary>Makes the showcase's widgets work.</summary>
public sealed class ShowcaseControls : Component
{
    private const int LowQuality = 6;
    private const int LevelCount = 500;

    public MeshRenderer Hero = null!;
    public ColorPicker Picker = null!;
    public Slider Gloss = null!, Metal = null!, Experience = null!;
    public Toggle[] Qualities = [];
    public Toggle Blur = null!;
    public InputField Nickname = null!;
    public Label Echo = null!;
    public KitUnitBar ExperienceBar = null!;
    public Image ExperienceDial = null!;
    public RecyclingList Levels = null!;
    public KitGroup CloseUp = null!;
    public Camera CloseUpCamera = null!;
    public Button CloseUpButton = null!, Surprise = null!, Quit = null!;

    protected override void OnFirstRun()
    {
        Picker.ColorChanged.Add(color => Hero.Material.SetColor(Properties.Color, color));
        Gloss.ValueChanged.Add(gloss => Hero.Material.SetFloat(Properties.Glossiness, gloss));
        Metal.ValueChanged.Add(metal => Hero.Material.SetFloat(Properties.Metallic, metal));
        Surprise.Clicked.Add(() => Picker.Color = Color.FromHsv(Chance.Between(0f, 1f), 0.9f, 0.9f));

        foreach ((int index, Toggle choice) in Qualities.Index())
        {
            // Set before the handler is attached, so this first setting cannot write the quality
            // level.
            choice.IsOn = Quality.Level == LowQuality + index;
            // A toggle going off writes the current level back, so only the one going on changes
            // it: index 2 selects level 8.
            choice.ValueChanged.Add(isOn => Quality.Level = isOn ? LowQuality + index : Quality.Level);
        }

        Blur.ValueChanged.Add(isOn => Camera.Main?.Get<BlurEffect>()?.Enabled = isOn);

        Nickname.Changed.Add(Greet);
        Greet(Nickname.Text);
        Experience.ValueChanged.Add(ShowExperience);
        ShowExperience(Experience.Value);

        // Attached before SetCount, so it is in place for any row requested while the count is
        // set.
        Levels.ItemNeeded.Add(row => row.Item.GetInChildren<Label>()!.Text = $"LEVEL {row.Index + 1}");
        Levels.SetCount(LevelCount);

        CloseUpButton.Clicked.Add(ToggleCloseUp);
        Quit.Clicked.Add(App.Quit);
    }

    private void Greet(string name) => Echo.Text = name.Length > 0 ? $"GO, {name}!" : "WHO IS DRIVING?";

    private void ShowExperience(float points)
    {
        // The cast drops the fraction, so 12.9 shows as 12, while the dial follows the slider's
        // exact share.
        ExperienceBar.SetValue((int)points);
        ExperienceDial.FillAmount = Experience.Share;
    }

    private void ToggleCloseUp()
    {
        // Read before Show or Hide can change IsOpen: a closed group means the camera goes on.
        CloseUpCamera.Enabled = !CloseUp.IsOpen;
        if (CloseUp.IsOpen) CloseUp.Hide();
        else CloseUp.Show();
    }
}
