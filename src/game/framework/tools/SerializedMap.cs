namespace Plinthwick;

/// <summary>
/// A map that content authors, keyed by an enumeration, an integer or a string, always used through a named subclass. It is
/// read-only in the game, and keeps the authored order of its entries.
/// </summary>
public abstract class SerializedMap<TKey, TValue>
    where TKey : notnull
{
    public List<Entry> m_entries = [];

    [Transient]
    private Dictionary<TKey, TValue>? _index;

    public int Count => m_entries.Count;

    /// <summary>In the authored order.</summary>
    public IEnumerable<TKey> Keys => m_entries.Select(entry => entry.Key);

    /// <summary>In the authored order.</summary>
    public IEnumerable<TValue> Values => m_entries.Select(entry => entry.Value);

    public IReadOnlyList<Entry> Entries => m_entries;

    /// <exception cref="KeyNotFoundException">The key was not authored.</exception>
    public TValue this[TKey key] => Index[key];

    public bool ContainsKey(TKey key) => Index.ContainsKey(key);

    public bool TryGetValue(TKey key, out TValue value) => Index.TryGetValue(key, out value!);

    /// <summary>For content, which authors the map.</summary>
    public void Add(TKey key, TValue value)
    {
        m_entries.Add(new Entry(key, value));
        _index = null;
    }

    private Dictionary<TKey, TValue> Index => _index ??= m_entries.DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key, entry => entry.Value);

    // A value type, so that bundles store each entry inline: a generic class cannot be named in a bundle.
    public readonly record struct Entry(TKey Key, TValue Value);
}
