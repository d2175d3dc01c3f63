namespace Plinthwick;

/// <summary>A trigger volume that does something to the player's car: a no-gravity zone, a coin, a nitro pickup or a mine.</summary>
public sealed class OnStuntTriggerEvent : SessionProp, ITriggerListener
{
    /// <summary>Half a full bar, which is 100.</summary>
    private const float NitroBonus = 50f;

    private const float MineDamage = 25f;

    /// <summary>Newtons for each kilogram of the car, for the one step the blast acts.</summary>
    private const float MineBlastPerKilogram = 250f;

    private const float MineBlastRadius = 100f;

    /// <summary>Seconds an explosion lasts before it is taken away.</summary>
    private const float ExplosionLife = 5f;

    public enum StuntTrigger { NoGravity = 0, Coin = 1, Nitro = 2, Mine = 3 }

    public StuntTrigger stuntTrigger;

    [Transient]
    public Collider[] colliders = [];

    [Transient]
    public SceneObject? gameObjectStunt;

    [Transient]
    public bool m_isUnique;

    [Transient]
    public Enums.LevelMode m_mode;

    [Transient]
    public int m_levelID;

    [Transient]
    public int m_itemID;

    /// <summary>The car whose colliders <see cref="colliders"/> holds: a respawn brings a new one.</summary>
    [Transient]
    private VehicleController? _cachedFor;

    public void SetUniqueSettings(Enums.LevelMode mode, int levelID, int itemID) =>
        (m_isUnique, m_mode, m_levelID, m_itemID) = (true, mode, levelID, itemID);

    public override void Initialize()
    {
        colliders = [];
        if (gameObjectStunt.IfAlive() is not { } shown) return;
        shown.IsActive = stuntTrigger switch
        {
            StuntTrigger.Coin => !(m_isUnique && Saves.LoadCoinID(m_mode, m_levelID, m_itemID)),
            StuntTrigger.NoGravity => shown.IsActive,
            _ => true,
        };
    }

    public bool IsCarCollider(Collider collider)
    {
        if (VehicleSceneManager.ActivePlayerVehicle is not { } player) return false;
        if (player != _cachedFor.IfAlive()) colliders = [];
        if (colliders.Length == 0)
        {
            colliders = player.SceneObject.Get<CarManagerMono>()?.settings.colliders ?? [];
            _cachedFor = player;
        }

        return colliders.Contains(collider);
    }

    public void OnTriggerEnter(Collider other)
    {
        Log.Warning("Entered " + other.SceneObject.Name);
        if (!IsCarCollider(other) || VehicleSceneManager.ActivePlayerVehicle is not { } player) return;
        switch (stuntTrigger)
        {
            case StuntTrigger.NoGravity:
                player.Body.UsesGravity = false;
                break;
            case StuntTrigger.Coin:
                Currency.Debit(new Points(Core.Enums.Currency.Coins, 1), 0f);
                Take(AudioAssets.settings?.m_coinBonus);
                if (m_isUnique) Saves.SaveCoinID(m_mode, m_levelID, m_itemID, true);
                Log.Warning("Added 1 coin");
                break;
            case StuntTrigger.Nitro:
                // Not capped: a full bar still takes the bonus.
                player.NitroAmount += NitroBonus;
                Take(AudioAssets.settings?.m_nitroBonus);
                Log.Warning("Added 0.5 of nitro bar");
                break;
            case StuntTrigger.Mine:
                Explode(player);
                Log.Warning("Mine activated");
                break;
        }
    }

    /// <summary>The first car collider out turns gravity back on, even while others are still inside.</summary>
    public void OnTriggerExit(Collider other)
    {
        if (stuntTrigger == StuntTrigger.NoGravity && IsCarCollider(other) && VehicleSceneManager.ActivePlayerVehicle is { } player)
        {
            player.Body.UsesGravity = true;
        }
    }

    /// <summary>Before the first run, so that a session set up in the frame the level arrives can hide a taken coin.</summary>
    protected override void OnCreated() => gameObjectStunt = SceneObject;

    private void Explode(VehicleController player)
    {
        UIHealth.RemoveHealth(MineDamage);
        Pose pose = Transform.Pose;
        if (GameSettings.destruction.LoadExplosion() is { } template)
        {
            SceneObject explosion = template.Copy(pose: pose);
            explosion.Add<DisableRotationInParent>();
            explosion.Destroy(ExplosionLife);
        }

        RigidBody body = player.Body;
        body.AddExplosionForce(body.Mass * MineBlastPerKilogram, pose.Position, MineBlastRadius, ForceMode.Force);
        Take(AudioAssets.settings?.m_explosionRegularList.GetRandomAudioClip());
    }

    private void Take(AudioClip? clip)
    {
        gameObjectStunt.IfAlive()?.IsActive = false;
        Audio.PlaySfxNative(clip);
    }
}
