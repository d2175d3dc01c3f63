using System.Text;

namespace Plinthwick.Platform;

/// <summary>Every saved value, in memory. Secure entries are plain entries with a disguised key and a sealed value.</summary>
internal sealed class SaveStore(SaveKey saveKey)
{
    private const string Header = "Plinthwick save 1";

    private readonly Dictionary<string, SavedValue> _entries = [];

    // Screens read balances every frame, which must not cost a decryption each time. Null marks a key known to be missing.
    private readonly Dictionary<string, SavedValue?> _opened = [];

    /// <summary>Goes up with each write that changes something.</summary>
    public long Revision { get; private set; }

    public SavedValue? Get(string key) => _entries.TryGetValue(key, out SavedValue value) ? value : null;

    /// <summary>Null deletes the entry.</summary>
    public void Set(string key, SavedValue? value)
    {
        if (Get(key) == value) return;
        if (value is null) _entries.Remove(key);
        else _entries[key] = value.Value;
        Revision++;
    }

    public SavedValue? GetSecure(string key)
    {
        if (_opened.TryGetValue(key, out SavedValue? known)) return known;
        return _opened[key] = Get(saveKey.Disguise(key)) is { } entry ? saveKey.Open(key, entry.Text) : null;
    }

    /// <inheritdoc cref="Set"/>
    public void SetSecure(string key, SavedValue? value)
    {
        if (GetSecure(key) == value) return;
        Set(saveKey.Disguise(key), value is null ? null : SavedValue.Of(saveKey.Seal(key, value.Value)));
        _opened[key] = value;
    }

    public void Clear()
    {
        _entries.Clear();
        _opened.Clear();
        Revision++;
    }

    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        writer.Write(Header);
        foreach ((string key, SavedValue value) in _entries)
        {
            writer.Write(key);
            value.Write(writer);
        }

        return bytes.ToArray();
    }

    public void Load(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        if (reader.ReadString() != Header) throw new IOException("It was written by another version of the game.");
        while (reader.BaseStream.Position < bytes.Length) _entries[reader.ReadString()] = SavedValue.Read(reader);
    }
}
