namespace Plinthwick;

public static partial class StaticMethods
{
    /// <summary>
    /// A value read once from the encrypted store and kept, so that later reads skip the deciphering. Its owner stores every
    /// change and sets the cell with it, so the two never differ.
    /// </summary>
    public sealed class Decrypted<T>
    {
        public T m_value = default!;
        public bool isLoaded;

        public Decrypted(T decryptedValue) => Set(decryptedValue);

        public T value => m_value;

        public void Set(T value)
        {
            m_value = value;
            isLoaded = true;
        }
    }
}
