/*
 * Puts the chosen picture, its tint and its gloss on the slots through the material's overlay
 * properties. Body writes other properties, so where both list the same slot neither wipes out the
 * other's work. The picture is stored as an id and looked up in VinylsAssets when it is shown, not
 * when it is saved.
 */
namespace Plinthwick;

public sealed partial class CarManager
{
    public sealed partial class Styling
    {
        /// <summary>A picture laid over the body's paint, tinted and with a gloss of its own.</summary>
        public sealed class Vinyls : MaterialStyling
        {
            public int m_stockVinylsID;
            public Color m_stockColor;
            public float m_stockGlossiness;

            public override void Set()
            {
                // An id that is not found does not stop the next two steps: tint and gloss are
                // still set.
                SetVinyl(LoadVinyl());
                SetColor(LoadColor());
                SetGlossiness(LoadGlossiness());
            }

            /// <summary>
            /// The stock id goes through the same lookup as a saved one, so the catalogue must hold
            /// it too.
            /// </summary>
            public int LoadVinyl() => Load(Saves.Cars.IsVinyl, Saves.Cars.LoadVinyl, m_stockVinylsID);

            public Color LoadColor() => Load(Saves.Cars.IsVinylColor, Saves.Cars.LoadVinylColor, m_stockColor);

            public float LoadGlossiness() => Load(Saves.Cars.IsVinylGlossiness, Saves.Cars.LoadVinylGlossiness, m_stockGlossiness);

            /// <summary>An id the catalogue lacks leaves the picture shown before.</summary>
            public void SetVinyl(int value)
            {
                if (VinylsAssets.Get(value) is not { } vinyl) return;
                SetValue(material => material.SetTexture(Properties.OverlayMainTex, vinyl.texture));
            }

            public void SetColor(Color value) => SetValue(material => material.SetColor(Properties.OverlayColor, value));

            public void SetGlossiness(float value) => SetValue(material => material.SetFloat(Properties.OverlayGlossiness, value));

            public void SaveVinyl(int value) => Save(Saves.Cars.SaveVinyl, value);

            public void SaveColor(Color value) => Save(Saves.Cars.SaveVinylColor, value);

            public void SaveGlossiness(float value) => Save(Saves.Cars.SaveVinylGlossiness, value);
        }
    }
}
