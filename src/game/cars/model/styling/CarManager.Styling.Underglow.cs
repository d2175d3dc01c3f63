/*
 * Drives a projected glow from two numbers that are loaded, shown and saved separately. Hue sets
 * only the colour, and brightness only the opacity and whether the object is active, so either can
 * change without the other. Without a projector both setters do nothing.
 */
namespace Plinthwick;

public sealed partial class CarManager
{
    public sealed partial class Styling
    {
        /// <summary>A coloured glow thrown on the road under the car; off at brightness 0.</summary>
        public sealed class Underglow : Item
        {
            public ProjectedShadow? m_underglow;

            /// <summary>A share of the hue circle, 0 to 1, as the styling screen's slider gives it.</summary>
            public float m_stockHue;

            public float m_stockBrightness;

            public override bool IsAvailable() => m_underglow is not null;

            public override void Set()
            {
                SetHue(LoadHue());
                SetBrightness(LoadBrightness());
            }

            public float LoadHue() => Load(Saves.Cars.IsUnderglowHue, Saves.Cars.LoadUnderglowHue, m_stockHue);

            public float LoadBrightness() => Load(Saves.Cars.IsUnderglowBrightness, Saves.Cars.LoadUnderglowBrightness, m_stockBrightness);

            /// <summary>
            /// Saturation and value stay at 1, so a hue of 0.5 gives a full cyan, and dimming is
            /// left to the opacity.
            /// </summary>
            public void SetHue(float value) => m_underglow?.ShadowColor = Color.FromHsv(value, 1f, 1f);

            public void SetBrightness(float value)
            {
                if (m_underglow is not { } glow) return;
                glow.SceneObject.IsActive = value != 0f;
                // Full brightness stops at an opacity of 0.75, and 0.5 gives 0.375.
                glow.ShadowOpacity = Maths.Lerp(0f, 0.75f, value);
            }

            public void SaveHue(float value) => Save(Saves.Cars.SaveUnderglowHue, value);

            public void SaveBrightness(float value) => Save(Saves.Cars.SaveUnderglowBrightness, value);
        }
    }
}
