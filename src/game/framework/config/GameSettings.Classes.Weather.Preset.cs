/*
 * Draws one concrete weather out of weighted tables, one call per side. Weather.GetPreset picks a
 * preset by the weight it inherits from Probability, and the caller then asks that preset for each
 * side. Each getter hands its own table to Draw, so the sides are drawn independently and no
 * result is kept: asking twice can give two answers. OnValidate only refreshes the share texts,
 * which the draws don't read.
 */
namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        public sealed partial class Weather
        {
            /// <summary>
            /// One kind of weather, weighted among the presets, that draws each of its five sides from a weighted table of its
            /// own. Every table needs an entry whose weight is not 0.
            /// </summary>
            public sealed class Preset : Probability
            {
                public AtmosphereProbability m_atmosphereProbability = new();
                public CloudsProbability m_cloudsProbability = new();
                public PrecipitationProbability m_precipitationProbability = new();
                public RainProbability m_rainProbability = new();
                public DayTimeProbability m_dayTimeProbability = new();

                public WeatherManager_Custom.AtmosphereType GetAtmosphereType() => Draw(m_atmosphereProbability);

                public WeatherManager_Custom.CloudType GetCloudType() => Draw(m_cloudsProbability);

                public WeatherManager_Custom.Precipitation GetPrecipitationType() => Draw(m_precipitationProbability);

                public WeatherManager_Custom.RainType GetRainType() => Draw(m_rainProbability);

                public WeatherManager_Custom.DayTime GetDayTimeType() => Draw(m_dayTimeProbability);

                /// <inheritdoc cref="Weather.OnValidate"/>
                public void OnValidate()
                {
                    // With weights 1 and 3 the sum is 4, so the entries get the texts for 25 and
                    // 75 percent. Each text is rounded alone, so three equal weights read 33 each
                    // and don't add up to 100.
                    UpdateProbability(m_atmosphereProbability);
                    UpdateProbability(m_cloudsProbability);
                    UpdateProbability(m_precipitationProbability);
                    UpdateProbability(m_rainProbability);
                    UpdateProbability(m_dayTimeProbability);
                }

                /// <summary>
                /// The choice comes back as a position in the weights list, which is then used on
                /// Entries, so Values and Entries must run in the same order. For weights 3 and 1,
                /// position 1 returns the second entry's key.
                /// </summary>
                private static T Draw<T>(SerializedMap<T, Probability> table)
                    where T : notnull =>
                    table.Entries[StaticMethods.RandomChoiceFollowingDistribution([.. table.Values.Select(entry => (float)entry.weight)])].Key;
            }

            public sealed class AtmosphereProbability : SerializedMap<WeatherManager_Custom.AtmosphereType, Probability>;

            public sealed class CloudsProbability : SerializedMap<WeatherManager_Custom.CloudType, Probability>;

            public sealed class PrecipitationProbability : SerializedMap<WeatherManager_Custom.Precipitation, Probability>;

            public sealed class RainProbability : SerializedMap<WeatherManager_Custom.RainType, Probability>;

            public sealed class DayTimeProbability : SerializedMap<WeatherManager_Custom.DayTime, Probability>;
        }
    }
}
