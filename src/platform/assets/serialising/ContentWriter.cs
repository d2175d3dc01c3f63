namespace Plinthwick.Platform;

/// <summary>Gives each distinct item a number, in the order they are met.</summary>
internal sealed class Numbering<T>
    where T : class
{
    private readonly Dictionary<T, int> _numbers = new(ReferenceEqualityComparer.Instance);

    public List<T> Items { get; } = [];

    public int NumberOf(T item)
    {
        if (_numbers.TryAdd(item, Items.Count)) Items.Add(item);
        return _numbers[item];
    }
}

/// <summary>Writes one asset or object tree. Types, and references that lead outside, go as numbers into shared tables.</summary>
/// <param name="isBaking">Baking insists that every required reference is set; copying takes an object as it is.</param>
internal sealed class ContentWriter(Stream output, Numbering<Type> types, Numbering<EngineObject> outside, bool isBaking)
    : BinaryWriter(output)
{
    /// <summary>Plain objects nested deeper than this are taken for a cycle.</summary>
    public const int DeepestNesting = 48;

    private Dictionary<EngineObject, int> _inside = [];
    private EngineObject? _node;
    private int _depth;

    /// <summary>First the empty nodes, then their fields, so that a reference can point at any of them.</summary>
    public void WriteUnit(EngineObject root)
    {
        List<EngineObject> nodes = Serialiser.NodesOf(root);
        _inside = nodes.Index().ToDictionary(node => node.Item, node => node.Index);
        Write7BitEncodedInt(nodes.Count);
        foreach (EngineObject node in nodes)
        {
            // An object is made together with its transform, which is always the node after it.
            WriteType(node.GetType());
            if (node is Transform { Parent: var parent } && node != nodes[1]) Write7BitEncodedInt(_inside[parent!]);
        }

        foreach (EngineObject node in nodes) WriteFields(_node = node);
    }

    public void WriteType(Type type) => Write7BitEncodedInt(types.NumberOf(type));

    public void WriteReference(EngineObject target) =>
        Write7BitEncodedInt(_inside.TryGetValue(target, out int index) ? index * 2 : outside.NumberOf(target) * 2 + 1);

    public void WriteValue(Codec codec, object? value)
    {
        Write(value is not null);
        if (value is not null) codec.Write(this, value);
    }

    public void WriteFields(object owner)
    {
        if (++_depth > DeepestNesting) throw new ContentException($"{_node}: {owner.GetType().Name} leads back to itself; mark the link [Transient].");
        foreach (Layout.StoredField stored in Layout.Of(owner.GetType()).Fields)
        {
            object? value = stored.Info.GetValue(owner);
            if (value is null && isBaking && stored.IsRequired)
            {
                throw new ContentException($"{_node}: {owner.GetType().Name}.{stored.Name} is not set.");
            }

            WriteValue(stored.Codec, value);
        }

        _depth--;
    }
}
