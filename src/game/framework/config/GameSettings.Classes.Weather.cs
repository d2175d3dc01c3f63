using System.Globalization;

namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>The sky and weather particles the level weather loads, and the weighted presets it draws from.</summary>
        public sealed partial class Weather
        {
            /// <summary>The sky's template in the extensions bundle.</summary>
            public string skyName = "";

            public PrecipitationCollection precipitations = new();
            public EffectsCollection effects = new();
            public PresetsCollection presets = new();

            /// <summary>The level weather shows no particles. Authored, then set by the graphics level.</summary>
            public bool dontUseParticles;

            public SceneObject? LoadSky()
            {
                SceneObject? sky = AssetBundles.LoadAsset<SceneObject>(bundles.keyExtentions, skyName);
                if (sky is null) Log.Warning("Sky with name " + skyName + " does not exist in extentions AssetBundle");
                return sky;
            }

            public SceneObject? LoadPrecipitation(WeatherManager_Custom.Precipitation precipation) => LoadParticle(precipitations, precipation);

            public SceneObject? LoadEffects(WeatherManager_Custom.Effects effect) => LoadParticle(effects, effect);

            /// <summary>Needs at least one preset, with weights that are not all 0.</summary>
            public Preset GetPreset() => presets[StaticMethods.RandomChoiceFollowingDistribution([.. presets.Select(preset => (float)preset.weight)])];

            /// <summary>Refreshes every share text, of the presets and of each preset's tables, while the asset is authored.</summary>
            public void OnValidate()
            {
                UpdateProbability(presets);
                foreach (Preset preset in presets) preset.OnValidate();
            }

            public static void UpdateProbability(PresetsCollection presets) => UpdateProbability(presets.Cast<Probability>().ToList());

            public static void UpdateProbability<T>(SerializedMap<T, Probability> table)
                where T : notnull => UpdateProbability(table.Values.ToList());

            /// <summary>A table whose weights are all 0 keeps its old texts.</summary>
            private static void UpdateProbability(List<Probability> entries)
            {
                float sum = entries.Sum(entry => entry.weight);
                if (sum <= 0f) return;
                foreach (Probability entry in entries) entry.SetProbability(entry.weight / sum);
            }

            /// <summary>The warnings name the kind asked for, not the template, since the level weather asks for every kind.</summary>
            private static SceneObject? LoadParticle<T>(SerializedMap<T, ParticleName>? table, T type)
                where T : struct, Enum
            {
                if (table is null || !table.TryGetValue(type, out ParticleName? particle))
                {
                    Log.Warning("Particle with name " + type + " does not exist in GameSettings settings");
                    return null;
                }

                SceneObject? template = AssetBundles.LoadAsset<SceneObject>(bundles.keyExtentions, particle.name);
                if (template is null) Log.Warning("Particle with name " + type + " does not exist in extentions AssetBundle");
                return template;
            }

            /// <summary>A particle template in the extensions bundle.</summary>
            public sealed class ParticleName(string name)
            {
                public string m_name = name;

                public string name => m_name;
            }

            /// <summary>A weighted entry: its weight is relative to the others of its table, and nothing normalises it.</summary>
            public class Probability
            {
                /// <summary>0 or more.</summary>
                public int m_weight;

                /// <summary>The entry's share of its table, as a whole percentage, for whoever reads the asset.</summary>
                public string probability = "";

                public int weight => m_weight;

                public void SetProbability(float value) => probability = string.Format(CultureInfo.InvariantCulture, "{0:P0}", value);
            }

            public sealed class PrecipitationCollection : SerializedMap<WeatherManager_Custom.Precipitation, ParticleName>;

            public sealed class EffectsCollection : SerializedMap<WeatherManager_Custom.Effects, ParticleName>;

            public sealed class PresetsCollection : ReorderableArray<Preset>;
        }
    }
}
