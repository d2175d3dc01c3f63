using System.Runtime.CompilerServices;

namespace Plinthwick.Platform;

/// <summary>A loaded bundle file. Each asset is unpacked when first asked for, and is the same object from then on.</summary>
public sealed class Bundle
{
    private readonly Lock _gate = new();
    private readonly Type[] _types;
    private readonly Bundle? _resources;
    private readonly OrderedDictionary<int, EngineObject[]> _unpacked = [];
    private BundleFile _file;

    private Bundle(string name, BundleFile file, Type[] types, Bundle? resources) =>
        (Name, _file, _types, _resources) = (name, file, types, resources);

    public static Bundle Empty => new("", new BundleFile([], [], []), [], null);

    public string Name { get; }

    /// <summary>The full, lower-case paths of the assets and templates, in stored order.</summary>
    public IReadOnlyList<string> AssetPaths => PathsOf(scenes: false);

    public IReadOnlyList<string> ScenePaths => PathsOf(scenes: true);

    internal bool IsUnloaded { get; private set; }

    /// <exception cref="ContentException">The file is missing or damaged.</exception>
    public static Bundle LoadFromFile(string path) => Engine.Current.Assets.ReadFile(path, load: null);

    public static BundleLoad LoadFromFileAsync(string path) => Engine.Current.Assets.LoadAsync(path, bytes: null);

    /// <param name="name">What errors call the bundle.</param>
    public static BundleLoad LoadFromMemoryAsync(string name, byte[] bytes) => Engine.Current.Assets.LoadAsync(name, bytes);

    /// <param name="name">A full path, or a file name with or without its extension, in any case.</param>
    public bool Contains(string name) => Matches(name).Any();

    /// <summary>The first match of this type; asking for a component gives the one on a template's root.</summary>
    /// <param name="name">As for <see cref="Contains"/>.</param>
    /// <exception cref="ContentException">The entry is damaged.</exception>
    public T? Load<T>(string name)
        where T : EngineObject =>
        Matches(name).Select(unit => Take(unit)[0]).Select(root => root as T ?? (root as SceneObject)?.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Lets go of the file. What was taken from it lives on for as long as it is used, unless it is destroyed too.</summary>
    public void Unload(bool destroyAssets)
    {
        lock (_gate)
        {
            if (destroyAssets)
            {
                foreach (EngineObject root in _unpacked.Values.Select(nodes => nodes[0]))
                {
                    (root as Asset)?.Destroy();
                    (root as SceneObject)?.Destroy();
                }
            }

            _unpacked.Clear();
            _file = new BundleFile([], [], []);
            IsUnloaded = true;
        }
    }

    internal static Bundle Open(string name, Func<byte[]> read, ContentTypes allowed, Bundle? resources) => Reading(name, () =>
    {
        var file = BundleFile.Parse(read());
        return new Bundle(name, file, [.. file.Types.Select(type => Resolve(type, allowed))], resources);
    });

    private static Type Resolve(BundleFile.TypeName named, ContentTypes allowed)
    {
        Type type = allowed.Find(named.FullName) ?? throw new InvalidDataException($"{named.FullName} is not a content type");
        return Layout.Of(type).Fingerprint == named.Fingerprint ? type : throw new InvalidDataException("it is from another version of the game");
    }

    /// <summary>Bad bytes can surface as almost any exception; all become one that names the bundle.</summary>
    private static T Reading<T>(string name, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            string reason = failure is FileNotFoundException or DirectoryNotFoundException ? "the file is missing" : failure.Message.TrimEnd('.');
            throw new ContentException($"The bundle \"{name}\" cannot be loaded: {reason}.", failure);
        }
    }

    private string[] PathsOf(bool scenes) => [.. _file.Units.Where(unit => unit.Path != "" && unit.IsScene == scenes).Select(unit => unit.Path)];

    private IEnumerable<int> Matches(string name)
    {
        return _file.Units.Index().Where(unit => unit.Item.Path != "" && IsCalled(unit.Item.Path)).Select(unit => unit.Index);

        bool IsCalled(string path) => Is(path) || Is(Path.GetFileName(path)) || Is(Path.GetFileNameWithoutExtension(path));

        bool Is(string candidate) => candidate.Equals(name, StringComparison.OrdinalIgnoreCase);
    }

    private EngineObject[] Take(int unit)
    {
        lock (_gate)
        {
            int whole = _unpacked.Count;
            try
            {
                return Reading(Name, () => Unpack(unit));
            }
            catch (ContentException)
            {
                // Half-read units must not be handed to the next caller.
                while (_unpacked.Count > whole) _unpacked.RemoveAt(_unpacked.Count - 1);
                throw;
            }
        }
    }

    private EngineObject[] Unpack(int unit)
    {
        if (_unpacked.TryGetValue(unit, out EngineObject[]? nodes)) return nodes;
        RuntimeHelpers.EnsureSufficientExecutionStack();
        using var reader = new ContentReader(_file.Units[unit].Unpack(), _types, Follow);

        // Listed before its fields are read, so that two units can refer to each other.
        _unpacked[unit] = nodes = reader.ReadNodes();
        reader.FillNodes();
        return nodes;
    }

    private EngineObject Follow(int number)
    {
        BundleFile.Link link = _file.Links[number];
        if (link.Resource == "") return Unpack(link.Unit)[link.Node];
        return _resources?.Load<EngineObject>(link.Resource) ?? throw new InvalidDataException($"it needs the resource \"{link.Resource}\"");
    }
}
