namespace Plinthwick;

/// <summary>The buttons that open a configured page: one with no address to open is not shown at all.</summary>
internal static class Links
{
    public static void ShowIfSet(Button? button, string address) => button?.SceneObject.IsActive = IsSet(address);

    public static bool IsSet(string address) => Uri.TryCreate(address, UriKind.Absolute, out _);

    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? page)) App.OpenUrl(page);
    }
}
