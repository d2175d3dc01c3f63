namespace Plinthwick;

/// <summary>A trigger volume that does something to the player's car: a no-gravity zone, a coin, a nitro pickup or a mine.</summary>
public sealed class OnStuntTriggerEvent : Component, ITriggerListener
{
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

    public void SetUniqueSettings(Enums.LevelMode mode, int levelID, int itemID) =>
        (m_isUnique, m_mode, m_levelID, m_itemID) = (true, mode, levelID, itemID);

    public void Initialize() { }

    public bool IsCarCollider(Collider collider) => false;

    public void OnTriggerEnter(Collider other) { }

    public void OnTriggerExit(Collider other) { }
}
