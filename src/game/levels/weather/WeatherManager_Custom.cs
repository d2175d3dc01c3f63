namespace Plinthwick;

/// <summary>The level's weather. Its kinds key the weather tables and preset weights of the data model.</summary>
public sealed partial class WeatherManager_Custom : Component
{
    public enum Precipitation { None = 0, Rain = 1, Snow = 2 }

    public enum RainType { None = 0, Light = 1, Heavy = 2 }

    public enum CloudType { None = 0, Few = 1, Scattered = 2, Broken = 3, Overcast = 4 }

    public enum AtmosphereType { Clear = 0, Storm = 1, Dust = 2, Fog = 3 }

    public enum DayTime { Default = 0, Sunrise = 1, Sunset = 2 }

    public enum Effects { None = 0, Cloud = 1, Tornado = 2, RainDrop = 3 }
}
