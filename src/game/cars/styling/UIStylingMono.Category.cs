namespace Plinthwick;

public sealed partial class UIStylingMono
{
    private Dictionary<Enums.Styling, Category>? _categories;

    /// <summary>The car on the stand, whose looks every control previews and every purchase keeps.</summary>
    private static CarManager.Styling? Styling => CarsManager.car?.styling;

    /// <summary>
    /// By the entry's own word, not by the type set on its item: that type only picks the price, and two items given the same
    /// one must not take each other's controls.
    /// </summary>
    private Category Of(Enums.Styling word)
    {
        _categories ??= [];
        if (!_categories.TryGetValue(word, out Category? category)) _categories[word] = category = Build(word);
        return category;
    }

    private static bool IsSetted(Category category)
    {
        if (category.Controls().All(control => control.IfAlive() is not null)) return true;
        Log.Warning("Not all components setted. Check again.");
        return false;
    }

    private static void Wire(Category category, Action<bool> onChange, Action onPurchased)
    {
        if (!IsSetted(category)) return;
        category.Item.Initialize(onChange, onPurchased);
        category.Wire();
    }

    private static bool SetAvailable(Category category)
    {
        bool available = Styling is { } styling && category.Part(styling).IsAvailable();
        category.Item.SetActive(available);
        return available;
    }

    /// <summary>Opening or closing alike loads the car's kept looks into the controls, whose change events then show them.</summary>
    private void Turn(Category category, bool value)
    {
        if (!IsSetted(category)) return;
        category.Item.SetGroup(value);
        if (category.InPaint) panelPaint.SetPanel(!value, SlideSeconds, null);
        else SetStylingPanel(!value, SlideSeconds, null);
        CameraOrbit.Set(value ? category.Item.cam : category.InPaint ? panelPaint.cam : camStylingShow);
        Fade(!value);
        if (Styling is { } styling) category.Load(styling, value);
    }

    /// <summary>Runs only once the price is paid.</summary>
    private static void Purchased(Category category)
    {
        if (!IsSetted(category) || Styling is not { } styling) return;
        string line = category.Save(styling);
        Audio.PlaySfxNative(AudioAssets.settings is null ? null : category.PaintClip ? AudioAssets.paintClip : AudioAssets.upgradesList.GetRandomAudioClip());
        FirebaseAnalytics.LogEvent(category.Event, category.Parameter, 1);
        Log.Info(line);
    }

    private static void Preview<T>(Category category, T value, Action<CarManager.Styling, T> set, string changed)
    {
        if (!IsSetted(category)) return;
        if (Styling is { } styling) set(styling, value);
        Log.Info(changed + value);
    }

    /// <summary>One styling category as the screen handles it: what it needs, where it sits, what it loads, keeps and says.</summary>
    /// <param name="Controls">Without every one of them the category does nothing.</param>
    /// <param name="InPaint">It sits in the paint sub-menu rather than in the main panel.</param>
    /// <param name="Part">The car's styling part whose availability shows the category's button.</param>
    /// <param name="Load">Fills the controls from the car; the flag tells an opening from a closing.</param>
    /// <param name="Wire">Binds each control's change event to its handler.</param>
    /// <param name="Save">Keeps the controls' values and returns the purchase's log line.</param>
    /// <param name="PaintClip">Paint sounds of the spray can; the rest of the upgrade clank.</param>
    private sealed record Category(
        Item Item,
        Func<Component?[]> Controls,
        bool InPaint,
        Func<CarManager.Styling, CarManager.Styling.Item> Part,
        Action<CarManager.Styling, bool> Load,
        Action Wire,
        Func<CarManager.Styling, string> Save,
        bool PaintClip,
        string Event,
        string Parameter);
}
