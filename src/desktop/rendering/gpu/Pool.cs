/*
 * Borrow hands out a free item with an equal key, or creates one. TakeAllBack ends the loans all
 * at once, and EndFrame, meant to be called once a frame, ages the items and frees idle ones. It
 * does not ask whether an item is lent, so loans have to be short.
 */
namespace Plinthwick.Desktop;

/// <summary>Lends render targets by description, and frees those that have not been wanted for a while, as after a resize.</summary>
internal sealed class Pool<TKey, TItem>(Func<TKey, TItem> create, Action<TItem> free) : IDisposable
    where TKey : struct, IEquatable<TKey>
{
    private const int IdleFramesKept = 10;

    private readonly List<Entry> _entries = [];

    public TItem Borrow(TKey key)
    {
        Entry? found = null;
        foreach (Entry entry in _entries)
        {
            if (!entry.IsLent && entry.Key.Equals(key)) found ??= entry;
        }

        if (found is null) _entries.Add(found = new Entry(key, create(key)));
        (found.IsLent, found.IdleFrames) = (true, 0);
        return found.Item;
    }

    public void TakeAllBack()
    {
        foreach (Entry entry in _entries) entry.IsLent = false;
    }

    public void EndFrame()
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            // An item last borrowed in frame 1 counts 1 at the end of that frame and 11 at the end
            // of frame 11, when it is freed.
            if (++_entries[i].IdleFrames <= IdleFramesKept) continue;
            free(_entries[i].Item);
            _entries.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in _entries) free(entry.Item);
    }

    private sealed record Entry(TKey Key, TItem Item)
    {
        public bool IsLent { get; set; }
        public int IdleFrames { get; set; }
    }
}
