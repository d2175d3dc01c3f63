namespace Plinthwick;

/// <summary>A prop that breaks into fragments when hit hard or often enough.</summary>
public sealed class DestructibleObject : Component, ICollisionListener
{
    public enum DamageType { Hits = 0, Damage = 1 }

    public SceneObject[] m_destructedPrefabs = [];
    public AudioClip[] m_destructionClips = [];
    public DamageType damageType = DamageType.Hits;
    public float healthToDestroy = 100f;
    public int hitsToDestroy = 1;
    public float delayToDestroy = 10f;
    public bool explode;
    public float explosionForce = 100f;
    public float explosionRadius = 100f;
    public bool autoRestore;
    public float delayToRestore = 15f;
    public float healthDamage;
    public SceneObject? arrow;

    /// <summary>Debris and props on this layer cost a car no health.</summary>
    public static int layerNonDamager => Layers.IndexOf("StuntNonDamager");

    public void Restore() { }

    public void Destroy() { }

    public void Initialize() { }

    public void SetArrow(bool value) => arrow.IfAlive()?.IsActive = value;

    public void OnCollisionBegin(Collision collision) { }
}
