namespace Plinthwick.Content;

/// <summary>Every icon and plate in one texture, so that a whole screen can be one batch.</summary>
public static class ThemeAtlas
{
    private static readonly Atlas Packed = new("Theme", 2048,
    [
        .. Enum.GetValues<Icon>().Select(icon => new Atlas.Entry($"{nameof(Icon)}{icon}", Icons.Draw(icon))),
        .. Enum.GetValues<Plate>().Select(Plates.Draw),
    ]);

    public static Sprite Sprite(this Icon icon) => Packed[$"{nameof(Icon)}{icon}"];

    public static Sprite Sprite(this Plate plate) => Packed[$"{nameof(Plate)}{plate}"];

    public static void AddTo(BundleBuilder resources) => Packed.AddTo(resources);
}
