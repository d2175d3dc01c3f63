/*
 * Rebuilds a unit in two passes: ReadNodes makes its objects and links the tree, then FillNodes,
 * called after it on the same stream, sets their fields, so that references may point forward.
 * Field reading recurses from ReadFields through ReadValue into a codec and, for nested values,
 * back again.
 */
namespace Plinthwick.Platform;

/// <summary>Reads what <see cref="ContentWriter"/> wrote, trusting none of it.</summary>
internal sealed class ContentReader(Stream input, IReadOnlyList<Type> types, Func<int, EngineObject> outside) : BinaryReader(input)
{
    private EngineObject[] _nodes = [];
    private int _depth;

    /// <summary>Makes the unit's objects, root first, with their fields still unread.</summary>
    public EngineObject[] ReadNodes()
    {
        _nodes = new EngineObject[ReadCount()];
        SceneObject? owner = null;
        for (int i = 0; i < _nodes.Length; i++)
        {
            Type type = types[Read7BitEncodedInt()];
            if (type == typeof(SceneObject))
            {
                var transform = (Transform)ReadNew(typeof(Transform));
                _nodes[i] = owner = new SceneObject("", transform);
                // Depth-first order puts the parent first. For a bare root with one bare child the
                // nodes are root 0, its transform 1, child 2 and its transform 3, and the number
                // read here is 1.
                if (i > 0) transform.SetParent((Transform)_nodes[Read7BitEncodedInt()]);
                _nodes[++i] = transform;
            }
            else
            {
                // Components follow their object directly, before its children, so the last object
                // made is the owner.
                _nodes[i] = owner is null ? (Asset)New(type, typeof(Asset)) : owner.Add((Component)New(type, typeof(Component)));
            }
        }

        return _nodes;
    }

    public void FillNodes()
    {
        foreach (EngineObject node in _nodes) ReadFields(node);
    }

    public object ReadNew(Type expected) => New(types[Read7BitEncodedInt()], expected);

    /// <summary>A count that the remaining bytes could really hold, so that a wrong one allocates nothing.</summary>
    public int ReadCount(int bytesEach = 1)
    {
        int count = Read7BitEncodedInt();
        // Multiplied as long, since 2^30 items of 8 bytes would wrap to 0 in an int and seem to
        // fit.
        bool fits = count >= 0 && (long)count * bytesEach <= BaseStream.Length - BaseStream.Position;
        return fits ? count : throw new InvalidDataException("a list is longer than its data");
    }

    public EngineObject ReadReference()
    {
        int number = Read7BitEncodedInt();
        // Even numbers lead inside the unit and odd ones outside: 6 is node 3, and 7 is outside
        // number 3.
        return number % 2 == 0 ? _nodes[number / 2] : outside(number / 2);
    }

    public object? ReadValue(Codec codec) => ReadBoolean() ? codec.Read(this) : null;

    public object ReadFields(object owner)
    {
        if (++_depth > ContentWriter.DeepestNesting) throw new InvalidDataException("its values are nested too deeply");
        foreach (Layout.StoredField stored in Layout.Of(owner.GetType()).Fields) stored.Info.SetValue(owner, ReadValue(stored.Codec));
        _depth--;
        return owner;
    }

    private static object New(Type type, Type expected) =>
        type.IsAssignableTo(expected) ? Layout.Of(type).Create() : throw new InvalidDataException($"{type} is not a {expected.Name}");
}
