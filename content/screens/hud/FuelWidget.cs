namespace Plinthwick.Content;

/// <summary>The fuel display that every screen spending a canister keeps in view.</summary>
public static class FuelWidget
{
    public static UICanisterMono AddTo(Component parent)
    {
        Image panel = parent.Child("Fuel", new Image { Color = Color.Clear });
        return panel.SceneObject.Add(new UICanisterMono());
    }
}
