namespace Plinthwick;

/// <summary>The price button of a styling category.</summary>
public sealed class UIStylingPrice : Component
{
    public Button? btnBuy;
    public Label? txtPrice;

    /// <summary>The action becomes the button's only listener.</summary>
    public void SetAction(Action action) => btnBuy?.Clicked.Bind(action);

    public void SetText(string text) => txtPrice?.Text = text;
}
