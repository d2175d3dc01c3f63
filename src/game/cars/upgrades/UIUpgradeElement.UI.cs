/*
 * Draws one upgrade row and plays its purchase effect. The row calls SetAction once to bind its
 * button, Show at each refresh, and Animate after a level is bought. Show works only from the
 * numbers it is given, while Animate keeps handles to its running routines so that a quick second
 * purchase replaces the first effect.
 */
namespace Plinthwick;

public sealed partial class UIUpgradeElement
{
    /// <summary>The row's widgets, and the light and the arrow that a purchase sets off.</summary>
    public sealed class UI
    {
        private const string Highlight = "#A9FF00FF";
        private const string MaxText = "<color=#383838FF>MAX</color>";

        /// <summary>
        /// The arrow's end position; each run starts again from zero.
        /// </summary>
        private static readonly Vector2 ArrowRise = new(0f, 250f);

        public Button? btnClick;
        public Image? imageBG;
        public Image? imageArrow;
        public Label? textLevel;
        public Label? textName;
        public Label? textPrice;
        public Image? imageProgress;
        public SceneObject? panelProgress;

        /// <summary>
        /// Handles of the latest run, kept so that the next can stop them.
        /// </summary>
        [Transient] private Routine? _background;
        [Transient] private Routine? _arrow;
        [Transient] private Routine? _arrowMove;
        /// <summary>
        /// Holds the delayed call that starts the fade, not the fade itself, whose routines go into
        /// _background and _arrow.
        /// </summary>
        [Transient] private Routine? _fadeOut;

        /// <summary>The names that the rows are authored with.</summary>
        public static string NameOf(Enums.Upgrades type) => type switch
        {
            Enums.Upgrades.RollCage => "ROLL CAGE",
            _ => type.ToString().ToUpperInvariant(),
        };

        public void SetAction(Action action) => btnClick?.Clicked.Bind(action);

        public void SetName(Enums.Upgrades type) => SetName(NameOf(type));

        public void SetName(string text) => textName?.Text = text;

        /// <summary>
        /// Level 2 of 4 fills half the bar and shows the price passed in; level 4 of 4 fills it,
        /// shows MAX and disables the button. An upgrade with 0 levels looks like the latter.
        /// </summary>
        public void Show(int level, int max, Points price)
        {
            textLevel?.Text = string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0}\n<size=20>LVL</size>", level);
            // An upgrade without levels is bought up, and 0 / 0 would leave the fill undefined.
            imageProgress?.FillAmount = max > 0 ? (float)level / max : 1f;
            bool top = level == max;
            btnClick?.Interactable = !top;
            textPrice?.Text = top ? MaxText : price.ToString();
            panelProgress?.IsActive = true;
        }

        /// <summary>Lights the row up over a quarter, lifts the arrow over the whole, and fades the light over the last quarter.</summary>
        public void Animate(float duration)
        {
            Color light = Color.Hex(Highlight);
            Flash(ref _background, imageBG, Color.Clear, light, duration);
            Flash(ref _arrow, imageArrow, Color.Clear, light, duration);
            // Stopped first, or two moves would pull the same arrow when purchases follow closely.
            UniversalAnimator.StopCoroutine(_arrowMove);
            if (imageArrow is not null) _arrowMove = RectTransformAnimator.ChangePosition(imageArrow.RectTransform, Vector2.Zero, ArrowRise, duration);
            // A fade still pending from the last purchase would otherwise dim the row in the
            // middle of this light-up.
            EventManager.StopCoroutine(_fadeOut);
            // With a duration of 1 the light is full at 0.25, this call comes at 0.75, and the
            // fade ends at 1, together with the arrow's move.
            _fadeOut = EventManager.InvokeDelayed(() =>
            {
                Flash(ref _background, imageBG, light, Color.Clear, duration);
                Flash(ref _arrow, imageArrow, light, Color.Clear, duration);
            }, duration * 0.25f * 3f);
        }

        private static void Flash(ref Routine? handle, Image? image, Color from, Color to, float duration)
        {
            // Ends whatever colour change the handle still tracks, so that light-up and fade never
            // run on one image at once; the ref stores the new routine in the caller's field.
            UniversalAnimator.StopCoroutine(handle);
            handle = image is null ? null : ImageAnimator.ChangeColor(image, from, to, duration * 0.25f);
        }
    }
}
