namespace Plinthwick;

/// <summary>The level's sky and weather, drawn from the presets when a level spawns.</summary>
public static class Weather
{
    public static void Initialize() { }

    public static void SetDayTime(WeatherManager_Custom.DayTime dayTime) { }
}
