using System.Collections;

namespace Plinthwick;

/// <summary>
/// The ordered list of configuration assets and scene components, always used through a named subclass. The order is the
/// authored one and matters wherever a list is indexed: a career level's index is its place in its list.
/// </summary>
public abstract class ReorderableArray<T> : IList<T>, ICloneable
{
    public List<T> array;

    protected ReorderableArray()
        : this(0)
    {
    }

    /// <param name="length">The capacity; no elements are made.</param>
    protected ReorderableArray(int length) => array = new List<T>(length);

    public int Length => array.Count;

    public int Count => array.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => array[index];
        set => array[index] = value;
    }

    /// <summary>A plain list with the same elements, in order.</summary>
    public object Clone() => new List<T>(array);

    public void CopyFrom(IEnumerable<T> values)
    {
        array.Clear();
        array.AddRange(values);
    }

    public bool Contains(T item) => array.Contains(item);

    public int IndexOf(T item) => array.IndexOf(item);

    public void Insert(int index, T item) => array.Insert(index, item);

    public void RemoveAt(int index) => array.RemoveAt(index);

    public void Add(T item) => array.Add(item);

    public void Clear() => array.Clear();

    public bool Remove(T item) => array.Remove(item);

    public void CopyTo(T[] array, int arrayIndex) => this.array.CopyTo(array, arrayIndex);

    public T[] ToArray() => [.. array];

    public List<T>.Enumerator GetEnumerator() => array.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => array.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => array.GetEnumerator();
}
