namespace Plinthwick.Platform;

/// <summary>The built-in resources and the bundles that are loaded.</summary>
internal sealed class AssetLibrary(IHost host, ContentTypes types, Bundle resources)
{
    /// <summary>The rest of a load's progress goes to checking what was read.</summary>
    private const float ReadingShare = 0.8f;

    private readonly List<Bundle> _loaded = [];

    public Bundle Resources => resources;

    public Bundle ReadFile(string path, BundleLoad? load) => Open(Path.GetFileName(path), () => FileRead.ReadAll(path, share => load?.Progress = ReadingShare * share));

    /// <param name="bytes">Null to read the file at <paramref name="path"/>.</param>
    public BundleLoad LoadAsync(string path, byte[]? bytes)
    {
        var load = new BundleLoad();
        host.RunInBackground(() =>
        {
            try
            {
                load.Finish(bytes is null ? ReadFile(path, load) : Open(path, () => bytes), error: null);
            }
            catch (ContentException failure)
            {
                load.Finish(bundle: null, failure.Message);
            }
        });
        return load;
    }

    /// <summary>Finds the scene's bundle now; the slow unpacking is left to the returned function, on any thread.</summary>
    public Func<Scene> FindScene(string name)
    {
        Bundle? holder;
        lock (_loaded) holder = _loaded.Append(resources).FirstOrDefault(bundle => bundle.ScenePaths.Count > 0 && bundle.Contains(name));
        return () => holder?.Load<Scene>(name) ?? throw new ContentException($"No loaded bundle holds the scene \"{name}\".");
    }

    private Bundle Open(string name, Func<byte[]> read)
    {
        var bundle = Bundle.Open(name, read, types, resources);
        lock (_loaded)
        {
            _loaded.RemoveAll(loaded => loaded.IsUnloaded);
            _loaded.Add(bundle);
        }

        return bundle;
    }
}
