namespace Plinthwick;

public sealed partial class CarManager
{
    public sealed partial class Styling
    {
        /// <summary>One part of the looks. Load gives the saved value or the stock one, Set shows a value, Save keeps one.</summary>
        public abstract class Item
        {
            [Transient] protected CarManager? m_car;

            public CarManager? car => m_car;

            public abstract bool IsAvailable();

            /// <summary>Shows every value of the item as loaded.</summary>
            public abstract void Set();

            public virtual void Initialize(CarManager value) => m_car = value;

            protected T Load<T>(Func<int, bool> isSaved, Func<int, T> load, T stock) => isSaved(m_car!.id) ? load(m_car.id) : stock;

            protected void Save<T>(Action<int, T> save, T value) => save(m_car!.id, value);
        }
    }
}
