namespace Plinthwick.Content;

/// <summary>How the content ships: enciphered bundles, as players get it, plain bundles, or everything among the built-in resources.</summary>
public enum BundleMode
{
    Encrypted,
    Plain,
    Virtual,
}

public static class BundleModes
{
    public const string Setting = "PLINTHWICK_BUNDLE_MODE";

    /// <summary>The build's setting, in any case; without one, enciphered bundles.</summary>
    /// <exception cref="ContentException">The setting names no mode.</exception>
    public static BundleMode FromSetting() => Environment.GetEnvironmentVariable(Setting) switch
    {
        null or "" => BundleMode.Encrypted,
        string given when Enum.TryParse(given, ignoreCase: true, out BundleMode mode) && Enum.IsDefined(mode) => mode,
        string given => throw new ContentException($"{Setting} is \"{given}\"; it must be Encrypted, Plain or Virtual."),
    };
}
