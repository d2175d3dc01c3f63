namespace Plinthwick.Tools;

/// <summary>The device the game runs on, as the game's own services name it.</summary>
public static class App
{
    /// <summary>The plain-store key of <see cref="DeviceID"/>.</summary>
    public const string keyDeviceID = "DEVICE_ID";

    public enum Platforms
    {
        ANDROID = 0,
        IOS = 1,
        UNEXPECTED_PLATFORM = 2,
    }

    public static Platforms Platform => Plinthwick.Platform.App.Platform switch
    {
        DevicePlatform.Android => Platforms.ANDROID,
        DevicePlatform.IPhone => Platforms.IOS,
        _ => Platforms.UNEXPECTED_PLATFORM,
    };

    /// <summary>
    /// Upper-case hexadecimal, made at random on first use and kept in the save, so that it names this installation and
    /// nothing about the machine.
    /// </summary>
    public static string DeviceID
    {
        get
        {
            string id = Prefs.GetString(keyDeviceID);
            if (id.Length > 0) return id;
            Span<byte> random = stackalloc byte[16];
            for (int i = 0; i < random.Length; i++) random[i] = (byte)Chance.Index(256);
            id = Convert.ToHexString(random);
            Prefs.SetString(keyDeviceID, id);
            return id;
        }
    }

    /// <summary>The launcher icon; a blank 1 x 1 picture here, since nothing in the game shows it.</summary>
    public static Sprite AppIcon => Sprite.Of(new Texture { Name = "AppIcon", Width = 1, Height = 1, Pixels = new byte[4] });
}
