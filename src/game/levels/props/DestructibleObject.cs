namespace Plinthwick;

/// <summary>A prop that breaks into fragments when hit hard or often enough.</summary>
public sealed class DestructibleObject : MarkedProp, ICollisionListener
{
    /// <summary>Seconds an explosion lasts before it is taken away.</summary>
    private const float ExplosionLife = 5f;

    public enum DamageType { Hits = 0, Damage = 1 }

    public SceneObject[] m_destructedPrefabs = [];
    public AudioClip[] m_destructionClips = [];

    [Transient]
    public SceneObject? destructed;

    public DamageType damageType = DamageType.Hits;

    /// <summary>Joules the prop takes before it breaks, for the <see cref="DamageType.Damage"/> kind.</summary>
    public float healthToDestroy = 100f;

    [Transient]
    public float health;

    public int hitsToDestroy = 1;

    [Transient]
    public int hits;

    /// <summary>Seconds of game time the fragments lie about.</summary>
    public float delayToDestroy = 10f;

    public bool explode;
    public float explosionForce = 100f;
    public float explosionRadius = 100f;

    [Transient]
    public SceneObject? explosion;

    public bool autoRestore;

    /// <summary>Seconds of real time, so that a prop also comes back while the game is paused.</summary>
    public float delayToRestore = 15f;

    [Transient]
    public Collider? col;

    [Transient]
    public AudioSource? audioSource;

    /// <summary>What the car's health loses when it breaks this.</summary>
    public float healthDamage;

    /// <summary>Debris and props on this layer cost a car no health.</summary>
    public static int layerNonDamager => Layers.IndexOf("StuntNonDamager");

    public bool IsBroken => destructed.IfAlive() is { IsActive: true };

    protected override string Kind => "Destructible";

    /// <summary>Mends the prop where it stands, with fresh fragments ready for the next break.</summary>
    public override void Restore()
    {
        if (!IsAlive) return;
        health = healthToDestroy;
        hits = hitsToDestroy;
        destructed.IfAlive()?.Destroy();
        destructed = null;
        if (m_destructedPrefabs.Length > 0 && m_destructedPrefabs[Chance.Index(m_destructedPrefabs.Length)].IfAlive() is { } template)
        {
            SceneObject fragments = template.Copy(pose: Transform.Pose);
            PutOnLayer(fragments, layerNonDamager);
            fragments.IsActive = false;
            destructed = fragments;
        }

        col.IfAlive()?.Enabled = true;
        meshRenderer.IfAlive()?.Enabled = true;
        rigid.IfAlive()?.IsKinematic = true;
    }

    public void Destroy()
    {
        if (IsBroken) return;
        col.IfAlive()?.Enabled = false;
        meshRenderer.IfAlive()?.Enabled = false;
        if (m_destructionClips.Length > 0) PlayClip(m_destructionClips[Chance.Index(m_destructionClips.Length)]);
        if (destructed.IfAlive() is { } fragments)
        {
            fragments.IsActive = true;
            fragments.Destroy(delayToDestroy);
        }

        if (explode) Explode();
        if (autoRestore) EventManager.InvokeDelayed(Restore, delayToRestore, ignoreTimeScale: true);
        if (healthDamage > 0f) UIHealth.RemoveHealth(healthDamage);
        StuntsManager.Level?.Tasks.Destroy.OnDestroyed(this);
        SetArrow(false);
    }

    /// <summary>Kinetic energy of the hitting body, half m v squared, from its speed as it met the prop.</summary>
    public void SetDamage(Collision collision)
    {
        if (collision.Body is not { } body || health <= 0f) return;
        health -= 0.5f * body.Mass * collision.RelativeVelocity.LengthSquared();
        if (health <= 0f) BreakBy(collision);
    }

    public void PlayClip(AudioClip? clip)
    {
        if (audioSource.IfAlive() is not { } source || clip is null) return;
        (source.Clip, source.Loops, source.Volume) = (clip, false, Core.settings.sfx);
        source.Play();
    }

    public void OnCollisionBegin(Collision collision)
    {
        if (damageType == DamageType.Damage)
        {
            SetDamage(collision);
            return;
        }

        if (hits <= 0) return;
        hits--;
        if (hits == 0) BreakBy(collision);
    }

    protected override void OnSetUp()
    {
        col = Get<Collider>();
        audioSource = Get<AudioSource>();
        SetArrow(false);
        Restore();
    }

    /// <summary>Editing help: R mends the prop, and Shift with R breaks it again. A player would count one prop many times.</summary>
    protected override void OnFrame()
    {
        if (!App.IsDebugBuild || !Input.WasPressed(Key.R)) return;
        Restore();
        if (Input.IsHeld(Key.LeftShift)) Destroy();
    }

    private static void PutOnLayer(SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (Transform child in root.Transform.Children) PutOnLayer(child.SceneObject, layer);
    }

    /// <summary>The hitting body carries on as if the prop had not been there: the prop gave way.</summary>
    private void BreakBy(Collision collision)
    {
        if (collision.Body is not { } body) return;
        body.Velocity = collision.RelativeVelocity;
        Destroy();
    }

    private void Explode()
    {
        rigid.IfAlive()?.AddExplosionForce(explosionForce, Transform.Position, explosionRadius);
        if (GameSettings.destruction.LoadExplosion() is not { } template) return;
        explosion = template.Copy(Transform);
        explosion.Add<DisableRotationInParent>();
        explosion.Destroy(ExplosionLife);
    }
}
