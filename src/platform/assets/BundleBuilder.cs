namespace Plinthwick.Platform;

/// <summary>Collects assets, templates and scenes under their paths and turns them, with all they refer to, into a bundle file.</summary>
/// <param name="resources">The built-in resources. Assets named there are referred to, not stored again.</param>
public sealed class BundleBuilder(ContentTypes allowedTypes, BundleBuilder? resources = null)
{
    private readonly OrderedDictionary<EngineObject, string> _paths = [];

    public BundleBuilder Add(string path, Asset asset) => AddUnit(path, asset);

    public BundleBuilder Add(string path, SceneObject template) =>
        template is { IsTemplate: true, Transform.Parent: null }
            ? AddUnit(path, template)
            : throw new ContentException($"\"{path}\" is not the root of a template.");

    /// <summary>The same content always gives the same bytes.</summary>
    /// <exception cref="ContentException">A required reference is not set, or a type could not be loaded by the game.</exception>
    public byte[] Build()
    {
        var types = new Numbering<Type>();
        var outside = new Numbering<EngineObject>();
        var units = new Numbering<EngineObject>();
        foreach (EngineObject named in _paths.Keys) units.NumberOf(named);

        // Writing a unit may turn up further ones, which join the end of the list.
        List<byte[]> written = [];
        List<BundleFile.Link> links = [];
        while (written.Count < units.Items.Count)
        {
            var bytes = new MemoryStream();
            using var writer = new ContentWriter(bytes, types, outside, isBaking: true);
            writer.WriteUnit(units.Items[written.Count]);
            written.Add(bytes.ToArray());
            while (links.Count < outside.Items.Count) links.Add(LinkTo(outside.Items[links.Count], units));
        }

        BundleFile.Unit[] packed = [.. units.Items.AsParallel().AsOrdered()
            .Select((unit, i) => BundleFile.Unit.Pack(_paths.GetValueOrDefault(unit, ""), unit is Scene, written[i]))];
        return new BundleFile([.. types.Items.Select(NameOf)], [.. links], packed).ToBytes();
    }

    private BundleBuilder AddUnit(string path, EngineObject unit)
    {
        // Scene paths keep their spelling, because the game searches them by case.
        path = unit is Scene ? path : path.ToLowerInvariant();
        if (_paths.ContainsValue(path) || !_paths.TryAdd(unit, path)) throw new ContentException($"\"{path}\" is added twice.");
        return this;
    }

    private BundleFile.Link LinkTo(EngineObject target, Numbering<EngineObject> units)
    {
        if (resources is not null && resources._paths.TryGetValue(target, out string? path)) return new BundleFile.Link(path, 0, 0);
        EngineObject unit = Serialiser.UnitOf(target);
        return new BundleFile.Link("", units.NumberOf(unit), unit == target ? 0 : Serialiser.NodesOf(unit).IndexOf(target));
    }

    private BundleFile.TypeName NameOf(Type type) =>
        allowedTypes.Find(type.FullName!) == type
            ? new BundleFile.TypeName(type.FullName!, Layout.Of(type).Fingerprint)
            : throw new ContentException($"{type} is not one of the game's own types, so no bundle can hold it.");
}
