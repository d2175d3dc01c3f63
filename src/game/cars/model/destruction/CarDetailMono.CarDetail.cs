using System.Globalization;

namespace Plinthwick;

public sealed partial class CarDetailMono
{
    /// <summary>
    /// Whole, a part rides on the car and its collider only senses; weakened, it hangs on its hinge as a body of its own,
    /// swinging wider the weaker it gets; at no health it falls away. Health runs from 0 to 1.
    /// </summary>
    public sealed partial class CarDetail
    {
        /// <summary>Degrees, the two ends of the swing; <see cref="anchor"/> says at which the whole part rests.</summary>
        public float minAngle;

        /// <inheritdoc cref="minAngle"/>
        public float maxAngle;

        public Enums.CarDetailAnchor anchor;
        public bool unbreakable;
        [Transient] public HingeJoint? hingeJoint;
        [Transient] private SceneObject? m_gameObject;
        [Transient] public Transform? parentDefault;
        [Transient] public Vector3 localPositionDefault;
        [Transient] public Vector3 localEulerAnglesDefault;
        [Transient] public HingeJointFake? hingeJointDefault;
        [Transient] public CarManager? carManager;
        public bool m_editorTest;
        [Transient] public CarManagerMono? mono;
        public float m_health = 1f;
        public Settings settings = new();
        [Transient] public RigidBody? rigidbody;
        [Transient] public RigidbodyFake? rigidbodyDefault;
        [Transient] public MeshCollider? collider;

        public SceneObject? gameObject
        {
            get => m_gameObject;
            set => m_gameObject = value;
        }

        public float health
        {
            get => m_health;
            set => m_health = value;
        }

        public bool invulnerability => Lookup(static s => s.overrideInvulnerability, static s => s.invulnerability, GameSettings.destruction.invulnerability);

        public float enableHingeJointOnHealthLessThan =>
            Lookup(static s => s.overrideEnableHingeJointOnHealth, static s => s.enableHingeJointOnHealth, GameSettings.destruction.enableHingeJointOnHealth);

        /// <summary>The hit-damage overrides looked up like the others; what a hit costs is <see cref="hitDamage"/>, which ignores them.</summary>
        public float hitDamageValue => Lookup(static s => s.overrideHitDamage, static s => s.hitDamage, GameSettings.destruction.hitDamage);

        /// <summary>From 0.1 on a car with no durability to spare down to 0.01 on one whose roll cage is fully upgraded.</summary>
        public float hitDamage
        {
            get
            {
                GameSettings.Classes.Destruction global = GameSettings.destruction;
                if (!global.durabilityBasedDamage || carManager is null) return global.hitDamage;
                CarManager.Upgrades upgrades = carManager.upgrades;
                float share = (upgrades.GetDurability(false) - 1f) / (upgrades.GetDurability(true) - 1f);

                // A car authored without durability divides nothing by nothing: it takes the heaviest damage.
                return Maths.Lerp(0.1f, 0.01f, float.IsFinite(share) ? share : 0f);
            }
        }

        public void Initialize(SceneObject value)
        {
            m_gameObject = value;
            mono = value.GetInParents<CarManagerMono>();
            if (!IsAvailable()) return;
            carManager = mono!.settings;
            carManager.destruction.Add(this);
            SaveTransform();
            SaveRigidbody();
            SaveHingeJoint();
            SetHealth(1f);
        }

        public bool IsAvailable() => mono.IfAlive() is { Enabled: true };

        public void Hit()
        {
            if (!invulnerability) SetHealth(health - hitDamage);
        }

        public void ApplyDamage(float value) => SetHealth(health - value);

        public void SetHealth(float value)
        {
            health = value = Maths.Clamp01(value);
            if (value >= 1f) Mend();
            else if (value > 0f) Weaken(value);
            else if (!unbreakable) Detach();
        }

        /// <summary>Opens the hinge's stops from the resting end towards the other as health falls.</summary>
        public void SetDetailHealth(float value)
        {
            if (hingeJoint.IfAlive() is not { } joint) return;
            joint.UsesLimits = true;
            HingeLimits limits = joint.Limits;
            joint.Limits = anchor switch
            {
                Enums.CarDetailAnchor.Max => limits with { Min = Maths.Lerp(minAngle, maxAngle, value), Max = maxAngle },
                Enums.CarDetailAnchor.Min => limits with { Min = minAngle, Max = Maths.Lerp(maxAngle, minAngle, value) },
                _ => limits,
            };
        }

        public void OnCollision(Collision collision)
        {
            if (!IsAvailable() || invulnerability) return;
            TakeHit(collision.SceneObject);
        }

        /// <summary>
        /// The car's own body is no knock, and until the car has listed it, nothing can be told from it. Nor is a gate, a coin or
        /// a pad that a loose part passes through: only something solid knocks.
        /// </summary>
        public void OnTrigger(Collider other)
        {
            if (!IsAvailable() || invulnerability || other.IsTrigger) return;
            // A part whose car was switched off on its first frame never listed itself, and stays inert.
            Collider[] own = carManager?.colliders ?? [];
            if (own.Length == 0 || Array.IndexOf(own, other) >= 0) return;
            TakeHit(other.SceneObject);
        }

        private void TakeHit(SceneObject other)
        {
            Log.Info(m_gameObject!.Name + " hit " + other.Name + " HP: " + health.ToString(CultureInfo.InvariantCulture));
            Hit();
        }

        /// <summary>The body and hinge go at the end of this frame's update; only then can the part be put back in its place.</summary>
        private void Mend()
        {
            DestroyHingeJoint();
            DestroyRigidbody();
            EventManager.InvokeInNextFrame(() =>
            {
                RestoreTransform();
                RestoreCollider(true);
            });
        }

        /// <summary>A part that hangs on its hinge stays hinged until it is mended.</summary>
        private void Weaken(float value)
        {
            if (value < enableHingeJointOnHealthLessThan && hingeJoint.IfAlive() is null)
            {
                RestoreTransform();
                RestoreRigidbody();
                RestoreHingeJoint();
                RestoreCollider(false);
            }

            SetDetailHealth(value);
        }

        private void Detach()
        {
            DestroyHingeJoint();
            RestoreCollider(false);
            RestoreRigidbody();
            m_gameObject.IfAlive()?.Transform.SetParent(null, keepWorldPose: true);
        }

        /// <summary>The part's own override, else the car's, else the game's.</summary>
        private T Lookup<T>(Func<Settings, bool> overrides, Func<Settings, T> value, T global)
        {
            if (overrides(settings)) return value(settings);
            return carManager?.destruction.settings is { } car && overrides(car) ? value(car) : global;
        }
    }
}
