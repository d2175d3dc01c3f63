/*
 * Turns a hood style into a texture, a colour, a gloss and a metallic value on the hood's slots.
 * Body and Hood work in both directions: Body pushes its changes here through the SetCustom
 * methods, and the Default style pulls the body's loaded values. Initialize must run before the
 * first SetStyle, since it records the stock texture that Carbon replaces and the other two styles
 * put back.
 */
namespace Plinthwick;

public sealed partial class CarManager
{
    public sealed partial class Styling
    {
        /// <summary>
        /// The hood's finish: the body's paint (Default), a paint of its own (Custom) or carbon. A style is shown by
        /// <see cref="SetStyle"/> and kept only by <see cref="SaveStyle"/>.
        /// </summary>
        public sealed class Hood : MaterialStyling
        {
            public const string CarbonTexture = "carbonfiber";

            public Enums.Hood m_stockStyle;
            [Transient] public Texture? textureStockHood;
            public Color m_stockCustomColor;
            public float m_stockCustomGlossiness;
            /// <summary>
            /// The fallback of LoadCustomMetallic, so it counts for the Custom style only; Default
            /// takes the body's metallic value and Carbon a fixed one.
            /// </summary>
            public float m_stockMetallic;

            /// <summary>
            /// Kept once loaded: a level unloads the extensions bundle, and a car made after that would otherwise find no
            /// carbon in it and show a blank hood.
            /// </summary>
            private static Texture? carbon;

            public override void Initialize(CarManager value)
            {
                base.Initialize(value);
                foreach (RendererSettings entry in m_collection)
                {
                    // The first texture found is kept and later serves every slot. A filled field
                    // is not overwritten, so running this again while carbon is on show does not
                    // take the weave for the stock texture.
                    if (textureStockHood is null && entry.IsMaterial()) textureStockHood = entry.material.GetTexture(Properties.MainTex);
                }
            }

            public override void Set() => SetStyle(LoadStyle());

            public Enums.Hood LoadStyle() => Load(Saves.Cars.IsHoodStyle, Saves.Cars.LoadHoodStyle, m_stockStyle);

            public Color LoadCustomColor() => Load(Saves.Cars.IsHoodCustomColor, Saves.Cars.LoadHoodCustomColor, m_stockCustomColor);

            public float LoadCustomGlossiness() =>
                Load(Saves.Cars.IsHoodCustomGlossiness, Saves.Cars.LoadHoodCustomGlossiness, m_stockCustomGlossiness);

            public float LoadCustomMetallic() => Load(Saves.Cars.IsHoodCustomMetallic, Saves.Cars.LoadHoodCustomMetallic, m_stockMetallic);

            public void SetStyle(Enums.Hood value)
            {
                // A value outside these three cases leaves the hood as it is.
                switch (value)
                {
                    case Enums.Hood.Carbon:
                        Texture? weave = Carbon();
                        // The weave is repeated 5 by 3 times on the same material that carries the
                        // paint, so leaving this style means resetting offset and scale as well as
                        // the texture.
                        SetValue(material => material.SetTexture(Properties.MainTex, weave)
                            .SetTextureOffset(Properties.MainTex, new Vector2(-3.95f, -0.8f))
                            .SetTextureScale(Properties.MainTex, new Vector2(5f, 3f)));
                        // Fixed values take the place of the loaded custom paint. Nothing is saved
                        // here, so the player's own colour comes back with the Custom style.
                        SetCustomColor(Color.White);
                        SetCustomMetallic(0.5f);
                        SetCustomGlossiness(1f);
                        break;
                    case Enums.Hood.Custom:
                        RestoreStockTexture();
                        SetCustomColor(LoadCustomColor());
                        SetCustomMetallic(LoadCustomMetallic());
                        SetCustomGlossiness(LoadCustomGlossiness());
                        break;
                    case Enums.Hood.Default:
                        RestoreStockTexture();
                        Body body = m_car!.styling.body;
                        // These are the body's loaded values, so a body paint that is only
                        // previewed is not picked up here; it reaches the hood through the body's
                        // setters.
                        SetCustomColor(body.LoadColor());
                        SetCustomMetallic(body.LoadMetallic());
                        SetCustomGlossiness(body.LoadGlossiness());
                        break;
                }
            }

            public void SetCustomColor(Color value) => SetValue(material => material.SetColor(Properties.Color, value));

            public void SetCustomGlossiness(float value) => SetValue(material => material.SetFloat(Properties.Glossiness, value));

            public void SetCustomMetallic(float value) => SetValue(material => material.SetFloat(Properties.Metallic, value));

            public void SaveStyle(Enums.Hood value) => Save(Saves.Cars.SaveHoodStyle, value);

            public void SaveCustomColor(Color value) => Save(Saves.Cars.SaveHoodCustomColor, value);

            public void SaveCustomGlossiness(float value) => Save(Saves.Cars.SaveHoodCustomGlossiness, value);

            public void SaveCustomMetallic(float value) => Save(Saves.Cars.SaveHoodCustomMetallic, value);

            /// <summary>
            /// IfAlive gives null for a texture that has been destroyed, so the weave is then
            /// loaded again. A load that yields null is likewise retried on the next call. The
            /// field is static, so all cars share one weave.
            /// </summary>
            private static Texture? Carbon() =>
                carbon.IfAlive() ?? (carbon = AssetBundles.LoadAsset<Texture>(GameSettings.bundles.keyExtentions, CarbonTexture));

            /// <summary>
            /// Undoes the three texture changes Carbon makes; with the scale left at 5 by 3, the
            /// stock picture would show tiled. Does nothing when Initialize found no texture.
            /// </summary>
            private void RestoreStockTexture()
            {
                if (textureStockHood is not { } stock) return;
                SetValue(material => material.SetTexture(Properties.MainTex, stock)
                    .SetTextureOffset(Properties.MainTex, Vector2.Zero)
                    .SetTextureScale(Properties.MainTex, Vector2.One));
            }
        }
    }
}
