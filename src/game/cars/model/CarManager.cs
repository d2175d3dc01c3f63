namespace Plinthwick;

/// <summary>
/// One car: its identity, what it costs, and the sections that drive, style, break and sound it. Everything else of the game
/// reaches a car through this object, which <see cref="CarManagerMono"/> holds on the car's root.
/// </summary>
public sealed partial class CarManager
{
    public int m_id;
    public CarAvailability m_available = new();
    public Upgrades m_upgrades = new();
    public Styling m_styling = new();
    public Destruction m_destruction = new();
    public Sound m_sound = new();
    public Optimization m_optimization = new();

    [Transient] private VehicleController? m_controller;
    [Transient] public Component? mono;
    [Transient] private Collider[] m_colliders = [];

    /// <summary>The car's extent from its position along each world axis: x the smallest offset, y the largest.</summary>
    [Transient] public Vector2 lengthRange, widthRange, heightRange;

    public delegate void onInitialized(CarManager car);

    public delegate void onUpgradeUpdated(Enums.UpgradeBar type, float value, bool instant);

    /// <summary>Once per <see cref="Initialize"/>, at the end of that frame, when the car has measured itself.</summary>
    public event onInitialized? OnInitialized;

    /// <summary>Each stat bar's new share of its maximum, whenever a car's upgrades are applied.</summary>
    public static event onUpgradeUpdated? OnUpgradeUpdated;

    public int id => m_id;
    public CarAvailability available => m_available;
    public VehicleController? controller => m_controller;
    public RigidBody? rigidbody => m_controller?.Body;

    public Collider[] colliders
    {
        get => m_colliders;
        set => m_colliders = value;
    }

    public float length => MathF.Abs(lengthRange.X) + MathF.Abs(lengthRange.Y);
    public float width => MathF.Abs(widthRange.X) + MathF.Abs(widthRange.Y);
    public float height => MathF.Abs(heightRange.X) + MathF.Abs(heightRange.Y);

    public Upgrades upgrades => m_upgrades;
    public Styling styling => m_styling;
    public Destruction destruction => m_destruction;
    public Sound sound => m_sound;
    public Optimization optimization => m_optimization;

    /// <summary>What one knock costs the car's health in a level: less the stronger its roll cage.</summary>
    public float hitDamage =>
        Maths.Lerp(3f, 0.5f, (m_upgrades.GetDurability(false) - 1f) / (m_upgrades.GetDurability(true) - 1f));

    public void Initialize(Component owner)
    {
        mono = owner;
        m_controller = owner.Get<VehicleController>();
        EventManager.InvokeInNextFrame(Measure);
        m_upgrades.car = this;
        m_styling.Initialize(this);
        m_destruction.Initialize(this);
        m_sound.Initialize(this);
        m_styling.Update();
        m_upgrades.Update(true);
        m_optimization.Update();
    }

    public void OnEnable() => GameSettings.settings.OnQualityChanged += OnQualityChanged;

    public void OnDisable() => GameSettings.settings.OnQualityChanged -= OnQualityChanged;

    public void OnQualityChanged(Core.Enums.Graphics value)
    {
        m_optimization.Update();
        Log.Warning("Quality change reached the car " + m_id);
    }

    /// <summary>Only a level's session costs health, and debris never does.</summary>
    public void OnCollision(Collision collision)
    {
        if (!StuntsManager.IsGameSession() || collision.SceneObject.Layer == DestructibleObject.layerNonDamager) return;
        UIHealth.RemoveHealth(hitDamage);
    }

    public void SetActive(bool value)
    {
        if (mono?.SceneObject is { } root) root.IsActive = value;
    }

    /// <summary>Puts the car's lowest wheel point on <paramref name="position"/>, at rest.</summary>
    public void SetPosition(Vector3 position, Quaternion rotation)
    {
        if (mono?.SceneObject is not { } root) return;
        root.Transform.Rotation = rotation;
        root.Transform.Position = new Vector3(position.X, position.Y - heightRange.X, position.Z);
        if (rigidbody is { } body) body.Velocity = Vector3.Zero;
    }

    /// <summary>True takes the car from the player's slot so that the garage can show it; false hands it back.</summary>
    public void SetCustomizationMode(bool value)
    {
        if (m_controller is null || VehicleSceneManager.ActivePlayerCamera is not { } camera) return;
        if (value)
        {
            VehicleApi.DeregisterPlayerVehicle();
            camera.Enabled = false;
        }
        else
        {
            VehicleApi.RegisterPlayerVehicle(m_controller, true, true);
            camera.Enabled = true;
        }
    }

    public static void OnUpgradeUpdatedEvent(Enums.UpgradeBar type, float value, bool instant) =>
        OnUpgradeUpdated?.Invoke(type, value / GameSettings.upgrades.GetUpgradeBarMax(type), instant);
}
