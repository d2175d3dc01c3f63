namespace Plinthwick;

public sealed partial class CarManager
{
    public sealed partial class Styling
    {
        /// <summary>The window tint: a glow of the chosen colour, whose alpha also makes the glass more mirror-like.</summary>
        public sealed class Window : MaterialStyling
        {
            public Color m_stockColor;

            public override void Set() => SetColor(LoadColor());

            public Color LoadColor() => Load(Saves.Cars.IsWindowColor, Saves.Cars.LoadWindowColor, m_stockColor);

            public void SetColor(Color value)
            {
                SetValue(material => material.SetColor(Properties.EmissionColor, value));
                SetValue(material => material.SetFloat(Properties.Metallic, value.A));
            }

            public void SaveColor(Color value) => Save(Saves.Cars.SaveWindowColor, value);
        }
    }
}
