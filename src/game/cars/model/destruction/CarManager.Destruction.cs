namespace Plinthwick;

public sealed partial class CarManager
{
    /// <summary>The car's breakable parts, which it repairs, damages all at once, or blows off in an explosion.</summary>
    public sealed class Destruction
    {
        public CarDetailMono.CarDetail.Settings m_settings = new();

        [Transient] public CarManager? carManager;
        [Transient] public List<CarDetailMono.CarDetail> m_collection = [];
        [Transient] public SceneObject? explosion;

        public CarDetailMono.CarDetail.Settings settings => m_settings;

        public void Initialize(CarManager value)
        {
            carManager = value;
            Repair();
            GameSettings.destruction.LoadExplosion();
        }

        public void Add(CarDetailMono.CarDetail value) => m_collection.Add(value);

        public void IgnoreCollision(Collider col)
        {
        }

        public void SetHealth(float value)
        {
            foreach (CarDetailMono.CarDetail part in m_collection) part.SetHealth(value);
        }

        public void Repair()
        {
            SetHealth(1f);
        }

        public void Destroy()
        {
        }

        public void Delete()
        {
        }
    }
}
