/*
 * Sets colour, gloss and metallic on the body's material slots, and passes each value on to the
 * hood while the hood's loaded style is Default. Set sends the loaded values through the same
 * setters that show a preview; a value given to a setter alone is shown but not kept until its
 * Save method is called. Loading, saving and the hood check go through m_car, so Initialize must
 * have run first.
 */
namespace Plinthwick;

public sealed partial class CarManager
{
    public sealed partial class Styling
    {
        /// <summary>The body's paint. A hood in its default style wears the same paint, also while it is only previewed.</summary>
        public sealed class Body : MaterialStyling
        {
            public Color m_stockColor;
            public float m_stockGlossiness;
            public float m_stockMetallic;

            public override void Set()
            {
                SetColor(LoadColor());
                SetGlossiness(LoadGlossiness());
                SetMetallic(LoadMetallic());
            }

            public Color LoadColor() => Load(Saves.Cars.IsBodyColor, Saves.Cars.LoadBodyColor, m_stockColor);

            public float LoadGlossiness() => Load(Saves.Cars.IsBodyGlossiness, Saves.Cars.LoadBodyGlossiness, m_stockGlossiness);

            public float LoadMetallic() => Load(Saves.Cars.IsBodyMetallic, Saves.Cars.LoadBodyMetallic, m_stockMetallic);

            /// <summary>
            /// A body with no usable slots still passes the colour on, because the hood is painted
            /// through slots of its own.
            /// </summary>
            public void SetColor(Color value)
            {
                SetValue(material => material.SetColor(Properties.Color, value));
                if (IsHoodDefault(out Hood hood)) hood.SetCustomColor(value);
            }

            public void SetGlossiness(float value)
            {
                SetValue(material => material.SetFloat(Properties.Glossiness, value));
                if (IsHoodDefault(out Hood hood)) hood.SetCustomGlossiness(value);
            }

            public void SetMetallic(float value)
            {
                SetValue(material => material.SetFloat(Properties.Metallic, value));
                if (IsHoodDefault(out Hood hood)) hood.SetCustomMetallic(value);
            }

            public void SaveColor(Color value) => Save(Saves.Cars.SaveBodyColor, value);

            public void SaveGlossiness(float value) => Save(Saves.Cars.SaveBodyGlossiness, value);

            public void SaveMetallic(float value) => Save(Saves.Cars.SaveBodyMetallic, value);

            /// <summary>
            /// Goes by the hood's saved or stock style, not by the one it is showing. The hood is
            /// handed out either way, but the setters touch it only when the result is true.
            /// </summary>
            private bool IsHoodDefault(out Hood hood)
            {
                hood = m_car!.styling.hood;
                return hood.LoadStyle() == Enums.Hood.Default;
            }
        }
    }
}
