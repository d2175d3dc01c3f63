using System.Globalization;

namespace Plinthwick;

public sealed partial class UIModeElement
{
    /// <summary>The tile's widgets, each of them optional.</summary>
    public sealed class UI
    {
        private const float ClosedAlpha = 0.5f;

        public Label? textName;

        /// <summary>The progress of an open career, or what a closed mode needs.</summary>
        public Label? textAdditiona;

        public CanvasGroup? canvas;
        public SceneObject? panelLock;
        public SceneObject? panelOpen;
        public Button? btnClick;

        /// <summary>Copied from the tile's mode when it is written; the click opens the level window for it.</summary>
        public Enums.LevelMode mode;

        public void Initialize(Enums.LevelMode value)
        {
            mode = value;
            btnClick?.Clicked.Bind(() => UILevels.Show(mode));
            if (Section(mode) is not { } section) return;

            bool available = section.availability.IsAvailable();
            SetActive(available);

            // The test drive's tile keeps what it was authored with.
            if (mode == Enums.LevelMode.TestDrive || Name(mode) is not { } name) return;
            textName?.Text = name;
            string extra = available ? Progress(mode) : GetResult(section.availability);
            textAdditiona?.Text = extra;

            // An empty line would still take its room under the name, which stands in the middle of the tile alone.
            textAdditiona?.SceneObject.IsActive = extra.Length > 0;
        }

        public void SetActive(bool value)
        {
            float alpha = value ? 1f : ClosedAlpha;
            if (canvas is not null && canvas.Alpha != alpha) canvas.Alpha = alpha;
            btnClick?.Interactable = value;
            panelLock?.IsActive = !value;
            panelOpen?.IsActive = value;
        }

        /// <summary>What a closed mode shows instead of its progress.</summary>
        public string GetResult(GameSettings.Classes.Mode.Availability availability) => availability.condition switch
        {
            Enums.LevelModeAvailability.Disable => "COMING SOON",
            Enums.LevelModeAvailability.ModeProgress => GetTask(availability),
            _ => "",
        };

        public string GetTask(GameSettings.Classes.Mode.Availability availability)
        {
            string format = availability.mode switch
            {
                Enums.LevelMode.Carrier => "CARRIER - {0:p0}\nrequired",
                Enums.LevelMode.CarrierX => "CARRIER X - {0:p0}\nrequired",
                Enums.LevelMode.FreeRoam => "FREE ROAM - {0:p0}\nrequired",
                Enums.LevelMode.Challenges => "CHALLENGES - {0:p0}\nrequired",
                _ => "",
            };
            return string.Format(CultureInfo.CurrentCulture, format, availability.value);
        }

        private static string? Name(Enums.LevelMode mode) => mode switch
        {
            Enums.LevelMode.Carrier => "CARRIER",
            Enums.LevelMode.CarrierX => "CARRIER <color=#00FFFF>X</color>",
            Enums.LevelMode.FreeRoam => "FREE <color=#00FFFF>ROAM</color>",
            Enums.LevelMode.Challenges => "CHALLENGES",
            _ => null,
        };

        /// <summary>A career without levels has won none of them, rather than NaN of them.</summary>
        private static string Progress(Enums.LevelMode mode)
        {
            if (GameSettings.GetLevels(mode) is not { } career) return "";
            float share = career.collection.Count > 0 ? career.GetProgress() : 0f;
            return string.Format(CultureInfo.CurrentCulture, "{0:p0}", share);
        }
    }
}
