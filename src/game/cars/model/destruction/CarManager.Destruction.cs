using System.Globalization;

namespace Plinthwick;

public sealed partial class CarManager
{
    /// <summary>The car's breakable parts, which it repairs, damages all at once, or blows off in an explosion.</summary>
    public sealed class Destruction
    {
        /// <summary>Newtons for each kilogram of the car: for the one step it acts, a kick of some 13 m/s.</summary>
        private const float BlastPerKilogram = 666.666f;

        private const float BlastRadius = 100f;

        /// <summary>Seconds an explosion lasts before it is taken away.</summary>
        private const float ExplosionLife = 5f;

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

        /// <summary>
        /// Keeps a part's collider from the car's wheels, from its body as far as it is listed by now, and from every other
        /// part: each part asks once, so every pair of parts is covered by the later of the two.
        /// </summary>
        public void IgnoreCollision(Collider col)
        {
            if (carManager is null) return;
            if (carManager.controller is { } controller)
            {
                foreach (VehicleWheel wheel in controller.Wheels) wheel.Ignore(col);
            }

            foreach (Collider body in carManager.colliders)
            {
                if (body.IfAlive() is { } alive) Physics.IgnoreCollision(col, alive);
            }

            foreach (CarDetailMono.CarDetail part in m_collection) part.IgnoreCollider(col);
        }

        public void SetHealth(float value)
        {
            foreach (CarDetailMono.CarDetail part in m_collection) part.SetHealth(value);
        }

        public void Repair()
        {
            carManager?.controller?.RepairNow = true;
            SetHealth(1f);
        }

        /// <summary>Blows the parts off and the car up from just under its centre of mass, a little off centre.</summary>
        public void Destroy()
        {
            SetHealth(0f);
            if (carManager?.controller is not { } controller) return;
            if (GameSettings.destruction.LoadExplosion() is { } template)
            {
                explosion = template.Copy(controller.CenterOfMass);
                explosion.Add<DisableRotationInParent>();
                explosion.Destroy(ExplosionLife);
            }

            RigidBody body = controller.Body;
            Vector3 aside = InsideUnitSphere();
            Vector3 centre = body.WorldCenterOfMass + new Vector3(aside.X, 0f, aside.Z) - Vector3.Up;
            body.AddExplosionForce(body.Mass * BlastPerKilogram, centre, BlastRadius, ForceMode.Force);
            Audio.PlaySfxNative(AudioAssets.settings?.m_explosionVehicleList.GetRandomAudioClip());
        }

        public void Delete()
        {
            foreach (CarDetailMono.CarDetail part in m_collection) part.gameObject.IfAlive()?.Destroy();
            carManager?.controller.IfAlive()?.SceneObject.Destroy();
        }

        public void CheckHealth()
        {
            foreach (CarDetailMono.CarDetail part in m_collection) Log.Info(part.gameObject?.Name + " HP: " + part.health.ToString(CultureInfo.InvariantCulture));
        }

        private static Vector3 InsideUnitSphere()
        {
            while (true)
            {
                var point = new Vector3(Chance.Between(-1f, 1f), Chance.Between(-1f, 1f), Chance.Between(-1f, 1f));
                if (point.LengthSquared() <= 1f) return point;
            }
        }
    }
}
