/*
 * Makes the weather settings and, apart from them, the mask for the motion blur. Weather names the
 * particle effects and then fills in three weighted presets. Each goes through Preset, which turns
 * its five arrays into probability maps by way of Weights and the Map helper that the whole class
 * shares. EdgeMask computes its texture pixel by pixel, and Settings pairs it with the blur
 * material.
 */
using static Plinthwick.GameSettings.Classes.Weather;
using Atmosphere = Plinthwick.WeatherManager_Custom.AtmosphereType;
using Clouds = Plinthwick.WeatherManager_Custom.CloudType;
using Fall = Plinthwick.WeatherManager_Custom.Precipitation;
using Rain = Plinthwick.WeatherManager_Custom.RainType;
using Sky = Plinthwick.WeatherManager_Custom.DayTime;

namespace Plinthwick.Content;

public static partial class GameSetup
{
    /// <summary>Mostly fair skies; now and then a golden hour, a haze or a storm, in which the road still reads plainly.</summary>
    private static GameSettings.Classes.Weather Weather()
    {
        var weather = new GameSettings.Classes.Weather
        {
            skyName = "Sky",
            precipitations = Map<PrecipitationCollection, Fall, ParticleName>((Fall.Rain, new("Rain")), (Fall.Snow, new("Snow"))),
            effects = Map<EffectsCollection, WeatherManager_Custom.Effects, ParticleName>(
                (WeatherManager_Custom.Effects.Cloud, new("Cloud")),
                (WeatherManager_Custom.Effects.Tornado, new("Tornado")),
                (WeatherManager_Custom.Effects.RainDrop, new("RainDrop"))),
        };
        // The weights 6, 2 and 1 add up to 9, so the fair preset holds two thirds of the total and
        // the storm one ninth. Only the storm lists rain or snow; the other two name None as their
        // single choice.
        weather.presets.CopyFrom(
        [
            Preset(weight: 6,
                [(Atmosphere.Clear, 1)],
                [(Clouds.None, 2), (Clouds.Few, 4), (Clouds.Scattered, 3)],
                [(Fall.None, 1)],
                [(Rain.None, 1)],
                [(Sky.Default, 6), (Sky.Sunrise, 2), (Sky.Sunset, 2)]),
            Preset(weight: 2,
                [(Atmosphere.Fog, 1), (Atmosphere.Dust, 1)],
                [(Clouds.Scattered, 1), (Clouds.Broken, 1)],
                [(Fall.None, 1)],
                [(Rain.None, 1)],
                [(Sky.Default, 2), (Sky.Sunrise, 1), (Sky.Sunset, 1)]),
            Preset(weight: 1,
                [(Atmosphere.Storm, 1)],
                [(Clouds.Broken, 1), (Clouds.Overcast, 2)],
                [(Fall.Rain, 3), (Fall.Snow, 1)],
                [(Rain.Light, 2), (Rain.Heavy, 1)],
                [(Sky.Default, 1)]),
        ]);
        // Called last, so that it sees the presets already in place.
        weather.OnValidate();
        return weather;
    }

    /// <summary>
    /// A value that is not named in an array gets no entry in its map at all, rather than an entry
    /// of weight zero.
    /// </summary>
    private static Preset Preset(int weight, (Atmosphere, int)[] atmosphere, (Clouds, int)[] clouds, (Fall, int)[] precipitation,
        (Rain, int)[] rain, (Sky, int)[] dayTime) => new()
        {
            m_weight = weight,
            m_atmosphereProbability = Weights<AtmosphereProbability, Atmosphere>(atmosphere),
            m_cloudsProbability = Weights<CloudsProbability, Clouds>(clouds),
            m_precipitationProbability = Weights<PrecipitationProbability, Fall>(precipitation),
            m_rainProbability = Weights<RainProbability, Rain>(rain),
            m_dayTimeProbability = Weights<DayTimeProbability, Sky>(dayTime),
        };

    /// <summary>
    /// Wraps each bare number in a Probability: (Clouds.Few, 4) becomes the key Few with an
    /// m_weight of 4. Callers must spell out both types, because TMap appears only as the result
    /// and cannot be inferred.
    /// </summary>
    private static TMap Weights<TMap, TKey>((TKey Key, int Weight)[] weights)
        where TMap : SerializedMap<TKey, Probability>, new()
        where TKey : notnull =>
        Map<TMap, TKey, Probability>([.. weights.Select(entry => (entry.Key, new Probability { m_weight = entry.Weight }))]);

    /// <summary>Clear in the middle, where the car is, and blurred toward the edges, where the road rushes past.</summary>
    private static Texture EdgeMask()
    {
        const int Size = 64;
        // Four bytes a pixel: 64 * 64 * 4 makes 16,384.
        byte[] pixels = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // Distance from the middle, where 1 is the middle of an edge. The added 0.5
                // measures from pixel centres, so columns 31 and 32 lie at -0.5 and 0.5 and the
                // mask is symmetrical. Corners reach about 1.39.
                float reach = new Vector2(x + 0.5f - Size / 2f, y + 0.5f - Size / 2f).Length() / (Size / 2f);
                // Nothing up to 0.3, full from 0.9 on. The clamp is needed because the centre
                // falls below this range and the corners go beyond it.
                float t = Math.Clamp((reach - 0.3f) / 0.6f, 0f, 1f);
                // Smooths the ramp so that it starts and ends without a visible ring. A reach of
                // 0.45 gives t = 0.25, then 0.0625 * 2.5 = 0.156, and so a value of 40. With t
                // held between 0 and 1 the result always fits a byte.
                byte value = (byte)MathF.Round(255f * t * t * (3f - 2f * t));
                // All four channels get the same value, so the mask can be read from any of them,
                // alpha included.
                pixels.AsSpan((y * Size + x) * 4, 4).Fill(value);
            }
        }

        return new Texture { Name = "Motion blur mask", Width = Size, Height = Size, Pixels = pixels, HasMipmaps = false };
    }
}
