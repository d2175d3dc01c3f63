namespace Plinthwick.Content;

/// <summary>The pieces that the styling categories are put together from.</summary>
internal static class StylingControls
{
    public const float PanelHeight = 330f;
    private const float SettingHeight = 70f;

    /// <summary>Pages in view at once: the middle one and two each side.</summary>
    private const int PagesShown = 5;

    extension(Component parent)
    {
        /// <summary>A slider under its caption; hiding the slider hides the caption with it.</summary>
        public Slider Setting(string name, float value = 0f, float min = 0f, float max = 1f)
        {
            RectTransform box = parent.Box(name).Tall(SettingHeight);
            Slider slider = box.Slider(value, min, max).Dock(Anchor.Bottom, 32);
            Label caption = slider.Caption(name).Dock(Anchor.Top, 26);
            caption.Rect.AnchoredPosition += new Vector2(0f, 34f);
            return slider;
        }

        /// <summary>A hue slider whose track shows the colour circle.</summary>
        public Slider HueSetting(string name)
        {
            Slider slider = parent.Setting(name);
            HueStrip hues = slider.Child("Hues", new HueStrip { RaycastTarget = false }).Dock(Anchor.Center, 10);

            // Over the track, under the handle.
            hues.Transform.SiblingIndex = 1;
            return slider;
        }

        /// <summary>
        /// A snapping page view of pictures, the middle one framed. The page template waits under an inactive holder; its
        /// picture until a real one comes is the mark for "none".
        /// </summary>
        public ScrollManager PictureViews(string name, Vector2 page)
        {
            ScrollSnap pages = parent.Pages(visible: PagesShown);
            pages.SceneObject.Name = name;
            pages.Backing(Plate.CardEdge, Theme.Accent).Pin(Anchor.Center, page.X + 8, page.Y + 8);

            RectTransform holder = pages.Box("Templates");
            holder.SceneObject.IsActive = false;
            Image picture = holder.Child("Page", new Image { Sprite = Icon.Close.Sprite(), Mode = ImageMode.KeepAspect, RaycastTarget = false })
                .Pin(Anchor.Center, page.X - 12, page.Y - 12);
            picture.SceneObject.Add(new ScrollSnapItem { img = picture });
            pages.SceneObject.Add(new ScrollSnapItems { itemTemplate = picture.SceneObject });
            return pages.SceneObject.Add(new ScrollManager { scroll = pages, visibleAtOnes = PagesShown });
        }

        /// <summary>The price button: the currency's sprite and the amount.</summary>
        public UIStylingPrice PriceButton()
        {
            Button button = parent.SecondaryButton("PRICE", Icon.Check).Wide(260);
            return button.SceneObject.Add(new UIStylingPrice { btnBuy = button, txtPrice = button.SceneObject.GetInChildren<Label>() });
        }

        /// <summary>A button that lights up while its choice is the one in use, since that one cannot be pressed.</summary>
        public Button ChoiceButton(string text)
        {
            Button button = parent.SecondaryButton(text).Flexible();
            button.DisabledTint = Theme.Accent.Scaled(0.55f);
            return button;
        }
    }

    /// <summary>
    /// A category's panel along the bottom, under the car: its name, price and close button above, its controls below. It
    /// opens and closes by its own fade.
    /// </summary>
    public static (KitGroup Group, HorizontalLayout Controls) CategoryPanel(Component window, UIStylingMono.Item item, Icon icon, string name)
    {
        KitGroup group = window.Group(name, isOpen: false).Pin(Anchor.Bottom, 1480, PanelHeight, y: Theme.Margin);
        VerticalLayout column = group.Column(gap: Theme.Gap).Padded(Theme.Margin, Theme.Gap + 4);
        HorizontalLayout header = column.Row();
        header.Glyph(icon, Theme.Accent).Wide(44);
        header.Heading(name, Theme.HeadingSize).Flexible();
        item.priceObject = header.PriceButton();
        item.btnHide = header.IconButton(Icon.Close);
        item.group = group;
        HorizontalLayout controls = column.Row(gap: Theme.Margin).Flexible();
        return (group, controls);
    }
}
