namespace Plinthwick.Platform;

/// <summary>The bundle that is always loaded: settings, the entry scene, and what every other bundle shares.</summary>
public static class Resources
{
    public const string FileName = "resources";

    /// <inheritdoc cref="Bundle.Load"/>
    public static T? Load<T>(string name)
        where T : EngineObject => Engine.Current.Assets.Resources.Load<T>(name);

    /// <summary>A host calls this before it starts the engine.</summary>
    /// <exception cref="ContentException">The file is missing or damaged.</exception>
    public static Bundle Open(string contentFolder, ContentTypes types) =>
        Bundle.Open(FileName, () => File.ReadAllBytes(Path.Combine(contentFolder, FileName)), types, resources: null);
}
