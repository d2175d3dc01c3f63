namespace Plinthwick;

public sealed partial class UIStylingMono
{
    /// <summary>A part of the screen that opens and closes: the paint sub-menu or one category.</summary>
    public class StyleBehaviour
    {
        public KitGroup? group;

        /// <summary>Opens the part; availability shows or hides its object, so it is the category's button in the menu.</summary>
        public Button? btnShow;

        public Button? btnHide;
        public CameraView m_cam = new();

        /// <summary>True opens, false closes.</summary>
        [Transient]
        public Action<bool>? OnChange;

        public CameraView cam => m_cam;

        public virtual void Initialize(Action<bool> onChange)
        {
            OnChange = onChange;
            btnShow?.Clicked.Bind(() => OnChangeAction(true));
            btnHide?.Clicked.Bind(() => OnChangeAction(false));
        }

        public virtual void OnEnable()
        {
        }

        public virtual void OnDisable()
        {
        }

        public void SetActive(bool value) => btnShow?.SceneObject.IsActive = value;

        public bool IsOpen() => group is { IsOpen: true };

        public void CheckEscape()
        {
            if (IsOpen()) OnChangeAction(false);
        }

        public void OnChangeAction(bool value) => OnChange?.Invoke(value);
    }

    /// <summary>The paint sub-menu, which slides like the main panel.</summary>
    public sealed class Panel : StyleBehaviour
    {
        public RectTransform? rectPanel;

        public void SetPanel(bool value, float duration, Action? onCompleted) => Slide(rectPanel, group, value, duration, onCompleted);
    }

    /// <summary>One styling category with its price button.</summary>
    public sealed class Item(Enums.Styling type) : StyleBehaviour
    {
        public UIStylingPrice? priceObject;
        public Enums.Styling type = type;

        private Item()
            : this(Enums.Styling.PaintBody)
        {
        }

        public void Initialize(Action<bool> onChange, Action onPurchased)
        {
            Initialize(onChange);
            if (priceObject is null) return;
            priceObject.SetAction(() => Buy(onPurchased));

            // A category the price table lacks cannot be bought; its label says so rather than showing a wrong amount.
            priceObject.SetText(GameSettings.styling.collection.TryGetValue(type, out Points price) ? price.ToString() : "");
        }

        public void SetGroup(bool value)
        {
            if (value) group?.Show();
            else group?.Hide();
        }

        /// <summary>Every press charges, also for values already bought.</summary>
        public void Buy(Action onPurchased)
        {
            if (GameSettings.styling.collection.TryGetValue(type, out Points price)) Currency.Buy(price, onPurchased);
            else Log.Warning($"No styling price for {type}.");
        }
    }
}
