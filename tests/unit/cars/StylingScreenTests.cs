/*
 * Drives the styling screen that StylingGarage builds and reads the outcome from the car's
 * materials, the saved values, the cash balance, the menu and the log. Each public test passes
 * this class and the name of an internal static method to Fresh.Run, and that method holds the
 * actual scenario. A scenario makes its garage first, because the car, the menu and the screen are
 * reached through statics the garage fills. It then opens a category, moves a control and presses
 * a button, where Press and Back let a second of game time pass before anything is checked.
 */
using Plinthwick.Content;
using static Plinthwick.Core.Enums.Currency;

namespace Plinthwick.Tests;

/// <summary>The styling screen over a small car: previews, purchases, the back key and what a car lacks.</summary>
public sealed class StylingScreenTests
{
    /// <summary>Each: the category, whether it sits in the paint sub-menu, a change of its control, and the car's look read back.</summary>
    private static readonly Dictionary<string, (Func<UIStylingMono, UIStylingMono.Item> Item, bool InPaint, Action<UIStylingMono> Change, Func<StylingGarage, object> Look)> Previews = new()
    {
        ["body colour"] = (screen => screen.itemPaintBody, true, screen => screen.colorPickerPaintBody!.Color = Color.Hex("#3366FF"),
            garage => garage.Paint.GetColor(Properties.Color)),
        ["window tint"] = (screen => screen.itemTint, false, screen => screen.colorPickerTint!.Color = Color.Hex("#FF000080"),
            garage => (garage.Glass.GetColor(Properties.EmissionColor), garage.Glass.GetFloat(Properties.Metallic))),
        ["camber"] = (screen => screen.itemStance, false, screen => screen.sliderStanceCamber!.Value = 1f,
            garage => StylingGarage.Car.controller!.FrontLeft.Camber),
    };

    /// <summary>
    /// Only the keys travel as test data, since the table's values are delegates; PreviewAndRestore
    /// looks the key up again in Previews. A new row in the table therefore becomes a new test case
    /// by itself.
    /// </summary>
    public static TheoryData<string> PreviewCases => [.. Previews.Keys];

    [Theory]
    [MemberData(nameof(PreviewCases))]
    public void A_category_previews_each_change_and_closing_unbought_puts_the_look_back(string preview) =>
        Fresh.Run(typeof(StylingScreenTests), nameof(PreviewAndRestore), preview);

    [Fact]
    public void Every_press_of_the_price_charges_and_keeps_the_values_and_a_short_balance_keeps_nothing() =>
        Fresh.Run(typeof(StylingScreenTests), nameof(Buy));

    [Fact]
    public void A_glow_that_is_off_opens_lit_and_closes_off_again() => Fresh.Run(typeof(StylingScreenTests), nameof(Underglow));

    [Fact]
    public void The_hood_offers_colours_only_for_its_own_paint_and_keeps_them_only_then() => Fresh.Run(typeof(StylingScreenTests), nameof(Hood));

    [Fact]
    public void A_vinyl_of_fixed_colours_hides_the_picker_and_previews_white() => Fresh.Run(typeof(StylingScreenTests), nameof(Vinyls));

    [Fact]
    public void The_tyre_slider_runs_in_whole_steps_up_to_the_last_tyre_set() => Fresh.Run(typeof(StylingScreenTests), nameof(Tyres));

    [Fact]
    public void The_back_key_closes_one_level_at_a_time_and_last_gives_the_garage_back() => Fresh.Run(typeof(StylingScreenTests), nameof(BackKey));

    [Fact]
    public void A_car_without_wheels_or_glow_hides_those_categories_and_missing_controls_leave_one_unwired() =>
        Fresh.Run(typeof(StylingScreenTests), nameof(Unavailable));

    [Fact]
    public void Two_categories_given_one_type_keep_their_own_controls_and_share_only_the_price() =>
        Fresh.Run(typeof(StylingScreenTests), nameof(SharedType));

    /// <summary>
    /// Reads the look four times: before opening, after opening, after the change and after
    /// closing. The first, second and fourth must agree, and only the third may differ.
    /// </summary>
    internal static void PreviewAndRestore(string preview)
    {
        (Func<UIStylingMono, UIStylingMono.Item> item, bool inPaint, Action<UIStylingMono> change, Func<StylingGarage, object> look) = Previews[preview];
        using var garage = new StylingGarage();
        // The look is boxed and compared by value, so the window tint's tuple checks the emission
        // colour and the metallic value together.
        object before = look(garage);
        garage.Open(item(garage.Screen), inPaint);
        Assert.True(item(garage.Screen).IsOpen());
        // Filling the controls on opening must not alter the car, otherwise the difference found
        // below could come from opening instead of from the change.
        Assert.Equal(before, look(garage));

        // No frame runs between the change and the next read, so the control has to apply its
        // preview at once, while its value is being set.
        change(garage.Screen);
        Assert.NotEqual(before, look(garage));
        garage.Press(item(garage.Screen).btnHide);
        Assert.False(item(garage.Screen).IsOpen());
        Assert.Equal(before, look(garage));
        garage.Game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Follows the balance through three presses of the price: from twice the price plus 5, to the
    /// price plus 5, to 5, where the third press is refused. This needs a price above 5, or the
    /// third press would go through as well.
    /// </summary>
    internal static void Buy()
    {
        using var garage = new StylingGarage();
        FirebaseAnalytics.Initialization();
        UIStylingMono screen = garage.Screen;
        int price = StylingGarage.Price(Enums.Styling.PaintBody).Value;
        Saves.SaveCurrency(Cash, price * 2 + 5);
        garage.Open(screen.itemPaintBody, inPaint: true);
        Assert.Equal(StylingGarage.Price(Enums.Styling.PaintBody).ToString(), screen.itemPaintBody.priceObject!.txtPrice!.Text);

        (screen.colorPickerPaintBody!.Color, screen.sliderPaintBodyGlossiness!.Value) = (Color.Hex("#3366FF"), 0.25f);
        // Buying saves the previewed values under car id 7, which the garage gives its car, and
        // leaves the category open so that it can be pressed again.
        garage.Press(screen.itemPaintBody.priceObject.btnBuy);
        Assert.Equal(price + 5, Currency.Get(Cash));
        Assert.Equal((Color.Hex("#3366FF"), 0.25f), (Saves.Cars.LoadBodyColor(7), Saves.Cars.LoadBodyGlossiness(7)));
        Assert.True(screen.itemPaintBody.IsOpen());

        // The same values again cost the price again; with too little left nothing is taken or kept, and the shop opens.
        garage.Press(screen.itemPaintBody.priceObject.btnBuy);
        Assert.Equal(5, Currency.Get(Cash));
        List<Enums.StorePosition> shop = [];
        // Listening starts only after both paid purchases, so the list holds just what the refused
        // press opens.
        UIStore.OnShow += shop.Add;
        screen.colorPickerPaintBody.Color = Color.Hex("#00FF00");
        garage.Press(screen.itemPaintBody.priceObject.btnBuy);
        Assert.Equal(5, Currency.Get(Cash));
        Assert.Equal([Enums.StorePosition.Cash], shop);
        // The refused press must leave the saved blue alone, although the picker and the preview
        // are already green.
        Assert.Equal(Color.Hex("#3366FF"), Saves.Cars.LoadBodyColor(7));

        // Closing now shows what was bought, not the green still on the picker.
        garage.Press(screen.itemPaintBody.btnHide);
        Assert.Equal(Color.Hex("#3366FF"), garage.Paint.GetColor(Properties.Color));
        // Taking the log claims the info lines, so it is read once and both kinds of line are
        // counted from the same array.
        string[] said = garage.Said("");
        // Two events for three presses: the refused purchase must report nothing to analytics,
        // just as it adds no purchase line.
        Assert.Equal(["Analytics event buy_paint: body 1", "Analytics event buy_paint: body 1"], [.. said.Where(line => line.StartsWith("Analytics", StringComparison.Ordinal))]);
        Assert.Equal(2, said.Count(line => line.StartsWith("Purchased new body color: ", StringComparison.Ordinal)));
        garage.Game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// The garage gives its car a stock glow brightness of 0, and nothing is bought here, so 0 is
    /// also what closing has to return to.
    /// </summary>
    internal static void Underglow()
    {
        using var garage = new StylingGarage();
        SceneObject glow = StylingGarage.Car.styling.underglow.m_underglow!.SceneObject;
        // Applies the stock brightness to the car, which switches the glow's object off and gives
        // the test a dark start.
        StylingGarage.Car.styling.Update();
        Assert.False(glow.IsActive);

        garage.Open(garage.Screen.itemUnderglow);
        // Opening raises the slider to 1 although the car's own value is 0; at 0 the glow's object
        // would stay off and a chosen hue could not be seen.
        Assert.Equal(1f, garage.Screen.sliderUnderglowBrightness!.Value);
        Assert.True(glow.IsActive);
        garage.Press(garage.Screen.itemUnderglow.btnHide);
        // The slider has to fall back together with the glow, or it would go on showing the 1 that
        // was only lent for the preview.
        Assert.Equal(0f, garage.Screen.sliderUnderglowBrightness.Value);
        Assert.False(glow.IsActive);
        garage.Game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Walks the hood from default to carbon to custom, buying the last two. Pressing a style
    /// button only changes the pending style on the screen; the price button is what saves it.
    /// </summary>
    internal static void Hood()
    {
        using var garage = new StylingGarage();
        UIStylingMono screen = garage.Screen;
        Saves.SaveCurrency(Cash, 100_000);
        garage.Open(screen.itemPaintHood, inPaint: true);
        AssertStyle(Enums.Hood.Default);

        garage.Press(screen.btnHoodCarbon);
        AssertStyle(Enums.Hood.Carbon);
        garage.Press(screen.itemPaintHood.priceObject!.btnBuy);
        // Buying carbon saves the style alone. A custom colour saved here would make the hood
        // count as having its own paint, which was never chosen.
        Assert.Equal((true, false), (Saves.Cars.IsHoodStyle(7), Saves.Cars.IsHoodCustomColor(7)));
        Assert.Equal(Enums.Hood.Carbon, Saves.Cars.LoadHoodStyle(7));

        // Its own paint starts from the stock custom values, and buying it keeps all three with the style.
        garage.Press(screen.btnHoodCustom);
        AssertStyle(Enums.Hood.Custom);
        Assert.Equal((Color.Hex("#204060"), 0.5f, 0.6f), (screen.colorPickerPaintHood!.Color, screen.sliderPaintHoodGlossiness!.Value, screen.sliderPaintHoodMetallic!.Value));
        // Only the metallic value moves, from 0.6 to 0.9, so the save below also shows that the
        // untouched colour and glossiness are written with it.
        screen.sliderPaintHoodMetallic.Value = 0.9f;
        garage.Press(screen.itemPaintHood.priceObject.btnBuy);
        Assert.Equal((Enums.Hood.Custom, Color.Hex("#204060"), 0.5f, 0.9f),
            (Saves.Cars.LoadHoodStyle(7), Saves.Cars.LoadHoodCustomColor(7), Saves.Cars.LoadHoodCustomGlossiness(7), Saves.Cars.LoadHoodCustomMetallic(7)));
        Assert.Contains("Hood style changed to Carbon", garage.Said("Hood style"));
        garage.Game.TakeLog(LogLevel.Warning);

        // Checks the screen's state for one style. For carbon, the three paint controls are
        // hidden, the default and custom buttons can be pressed and the carbon button cannot,
        // because the style in use is the one that is not offered.
        void AssertStyle(Enums.Hood style)
        {
            Assert.Equal(style, screen.hoodStyle);
            bool custom = style == Enums.Hood.Custom;
            Assert.Equal([custom, custom, custom], new Component[] { screen.colorPickerPaintHood!, screen.sliderPaintHoodGlossiness!, screen.sliderPaintHoodMetallic! }
                .Select(control => control.SceneObject.IsActive));
            Assert.Equal([style != Enums.Hood.Default, !custom, style != Enums.Hood.Carbon],
                new[] { screen.btnHoodDefault!, screen.btnHoodCustom!, screen.btnHoodCarbon! }.Select(button => button.Interactable));
        }
    }

    /// <summary>
    /// Uses three vinyls, of which only the middle one has fixed colours, so paging from 0 to 1 to
    /// 2 hides the picker and then has to bring it back.
    /// </summary>
    internal static void Vinyls()
    {
        var catalogue = new VinylsAssets { m_collection = [new(), new() { m_isStaticColor = true }, new()] };
        using var garage = new StylingGarage(vinyls: catalogue);
        UIStylingMono screen = garage.Screen;
        garage.Open(screen.itemVinyls);
        Assert.Equal(3, screen.scrollVinyls!.scroll!.PageCount);
        // Red is set first so that the white found on the next page must come from the
        // fixed-colour rule and not from the picker.
        screen.colorPickerVinyls!.Color = Color.Hex("#FF0000");

        screen.scrollVinyls.ChangePage(1);
        Assert.False(screen.colorPickerVinyls.SceneObject.IsActive);
        Assert.Equal(Color.White, garage.Paint.GetColor(Properties.OverlayColor));
        screen.scrollVinyls.ChangePage(2);
        Assert.True(screen.colorPickerVinyls.SceneObject.IsActive);
        Assert.Equal(2, screen.scrollVinyls.value);
        Assert.Contains("VinylID changed to 1", garage.Said("VinylID"));
        garage.Game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Three tyre sets give the slider the indexes 0 to 2, and two rims give the scroll two pages.
    /// One purchase then saves both choices.
    /// </summary>
    internal static void Tyres()
    {
        Material metal = Materials.Metal(Color.White);
        // Builds a rim that has only its right-hand mesh. The spoke count is the one thing that
        // differs between the two, so it alone must make their pictures differ.
        WheelsAssets.Classes.Meshes Rim(int spokes) =>
            new() { m_right = new RimDesign(spokes, SpokeWidth: 0.08f, Dish: 0.04f).Build(0.2f, 0.2f, metal, metal).ToMesh($"{spokes} spokes") };
        using var garage = new StylingGarage(catalogue: new WheelsAssets { m_tires = [new(), new(), new()], m_rims = [Rim(5), Rim(7)] });
        UIStylingMono screen = garage.Screen;
        Saves.SaveCurrency(Cash, 100_000);
        garage.Open(screen.itemRims);
        Assert.Equal((true, 2f), (screen.sliderTires!.WholeNumbers, screen.sliderTires.MaxValue));
        Assert.Equal(2, screen.scrollRims!.scroll!.PageCount);

        // Each page shows its rim drawn face on: solid at the hub, clear in the corners, and no two alike.
        Texture[] pictures = [.. screen.scrollRims.scroll.Get<ScrollSnapItems>()!.itemsList.Skip(2).Take(2).Select(item => item.img!.Sprite!.Texture)];
        // The rims' items start at index 2 of the list, hence the two skipped above. Full alpha at
        // the centre and none near a corner shows that a rim was drawn on a clear background.
        Assert.All(pictures, picture => Assert.Equal((255, 0), (Alpha(picture, 0.5f, 0.5f), Alpha(picture, 0.02f, 0.02f))));
        Assert.NotEqual(pictures[0].Pixels, pictures[1].Pixels);

        // Share sets the slider as a part of its range, so 1 lands on the maximum of 2, the last
        // tyre set, which is the index saved below.
        screen.sliderTires.Share = 1f;
        screen.scrollRims.ChangePage(1);
        garage.Press(screen.itemRims.priceObject!.btnBuy);
        Assert.Equal((1, 2), (Saves.Cars.LoadRims(7), Saves.Cars.LoadTires(7)));
        Assert.Contains("Purchased new rimsID : 1 and tiresID: 2", garage.Said("Purchased"));
        garage.Game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Takes x and y as fractions of the picture and reads the fourth of the four bytes of that
    /// pixel. In a 100 by 100 picture, 0.5 and 0.5 give row 50 and column 50, so byte (50 * 100 +
    /// 50) * 4 + 3 = 20203. Both must stay below 1, as 1 would point past the last row or column.
    /// </summary>
    private static byte Alpha(Texture picture, float x, float y) =>
        picture.Pixels[(((int)(y * picture.Height) * picture.Width) + (int)(x * picture.Width)) * 4 + 3];

    /// <summary>
    /// Goes two levels deep, to the paint panel and then the body colour, so three presses of the
    /// back key are needed to reach the garage. Each press must close its own level and open only
    /// the one above.
    /// </summary>
    internal static void BackKey()
    {
        using var garage = new StylingGarage();
        UIStylingMono screen = garage.Screen;
        UIMainMenu menu = UIMainMenu.main!;
        garage.Open(screen.itemPaintBody, inPaint: true);
        // While a category is open, both the garage's bottom bar and the paint panel it was
        // reached from are out of the way.
        Assert.Equal((false, false, false), (menu.groupBottomButtons!.IsOpen, menu.btnNext!.SceneObject.IsActive, screen.panelPaint.IsOpen()));
        Assert.False(garage.Orbit.AutoRotation);

        garage.Back();
        Assert.Equal((false, true, false), (screen.itemPaintBody.IsOpen(), screen.panelPaint.IsOpen(), screen.groupStyling!.IsOpen));
        garage.Back();
        Assert.Equal((false, true, true), (screen.panelPaint.IsOpen(), screen.groupStyling.IsOpen, screen.window!.IsOpen));
        garage.Back();
        Assert.Equal((false, false), (screen.groupStyling.IsOpen, screen.window.IsOpen));
        Assert.Equal((true, true, true), (menu.groupBottomButtons.IsOpen, menu.btnNext.SceneObject.IsActive, menu.btnPrevious!.SceneObject.IsActive));
        // The expected camera values come from the screen's own closing view, so the check still
        // holds when that view is changed.
        CameraView hide = screen.camStylingHide;
        Assert.Equal((hide.autoRotation.value, hide.angle.value.X), (garage.Orbit.AutoRotation, garage.Orbit.VerticalAngle));
        Assert.Equal(0f, screen.imgFade!.Color.A);
        garage.Game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// The tint is given the body paint's type before the screen is wired, so anything looked up by
    /// type alone would mix the two categories up. They may share the price, but not the picker or
    /// the saved value.
    /// </summary>
    internal static void SharedType()
    {
        using var garage = new StylingGarage(authored: screen => screen.itemTint.type = Enums.Styling.PaintBody);
        UIStylingMono screen = garage.Screen;
        int price = StylingGarage.Price(Enums.Styling.PaintBody).Value;
        // Exactly two purchases' worth, so the balance of 0 at the end shows that each category
        // charged the shared price once.
        Saves.SaveCurrency(Cash, price * 2);
        Assert.Equal(StylingGarage.Price(Enums.Styling.PaintBody).ToString(), screen.itemTint.priceObject!.txtPrice!.Text);

        garage.Open(screen.itemTint);
        screen.colorPickerTint!.Color = Color.Hex("#FF000080");
        garage.Press(screen.itemTint.priceObject.btnBuy);
        garage.Back();
        // The screen is still open after the back key, so the paint panel is reached by its button
        // and not through Open, which would show the screen again.
        garage.Press(screen.panelPaint.btnShow);
        garage.Press(screen.itemPaintBody.btnShow);
        screen.colorPickerPaintBody!.Color = Color.Hex("#3366FF");
        garage.Press(screen.itemPaintBody.priceObject!.btnBuy);

        Assert.Equal((Color.Hex("#FF000080"), Color.Hex("#3366FF")), (Saves.Cars.LoadWindowColor(7), Saves.Cars.LoadBodyColor(7)));
        Assert.Equal(0, Currency.Get(Cash));
        Assert.Equal((Color.Hex("#FF000080"), Color.Hex("#3366FF")), (garage.Glass.GetColor(Properties.EmissionColor), garage.Paint.GetColor(Properties.Color)));
        garage.Game.TakeLog(LogLevel.Warning);
    }

    /// <summary>
    /// Covers two kinds of absence: parts the car lacks, which hide a category's button, and a
    /// control the screen lacks, which leaves the button showing but stops the category from
    /// opening.
    /// </summary>
    internal static void Unavailable()
    {
        using var garage = new StylingGarage(wheels: false);
        UIStylingMono screen = garage.Screen;
        screen.colorPickerTint = null;
        // The garage has already wired the screen once with the picker in place. This second pass
        // is the one that finds it gone and logs the warning.
        UIStyling.Initialize();
        Assert.Contains("Not all components setted. Check again.", garage.Game.TakeLog(LogLevel.Warning));

        UIStyling.Show();
        garage.Settle();
        UIStylingMono.Item[] hidden = [screen.itemPaintRims, screen.itemPaintCalipers, screen.itemRims, screen.itemStance, screen.itemUnderglow];
        Assert.All(hidden, item => Assert.False(item.btnShow!.SceneObject.IsActive));
        // The tint is among the parts that must stay visible, because the car does have a window
        // and only the screen's picker is missing.
        Assert.All(screen.items.Except(hidden), part => Assert.True(part.btnShow!.SceneObject.IsActive));

        // The tint still answers its button from the first wiring, but does nothing: its picker is gone.
        garage.Press(screen.itemTint.btnShow);
        Assert.False(screen.itemTint.IsOpen());
        Assert.True(screen.groupStyling!.IsOpen);
        garage.Game.TakeLog(LogLevel.Warning);
    }
}
