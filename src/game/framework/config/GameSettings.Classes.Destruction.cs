namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>The car damage model's fallbacks, which a car or one of its parts may override, and the explosion.</summary>
        public sealed class Destruction
        {
            /// <summary>The explosion's template in the extensions bundle.</summary>
            public string explosionName = "";

            /// <summary>Breakable parts take no damage; the car's own health still does.</summary>
            public bool m_invulnerability;

            /// <summary>A part's hit damage follows the car's durability upgrade rather than <see cref="m_hitDamage"/>.</summary>
            public bool m_durabilityBasedDamage = true;

            /// <summary>Share of a part's health that one hit takes, 0 to 1.</summary>
            public float m_hitDamage = 0.01f;

            /// <summary>Below this share of their health, 0 to 1, parts start to swing on their hinges.</summary>
            public float m_enableHingeJointOnHealth = 1f;

            [Transient]
            public SceneObject? explosionPrefab;

            public bool invulnerability => m_invulnerability;

            public bool durabilityBasedDamage => m_durabilityBasedDamage;

            public float hitDamage => m_hitDamage;

            public float enableHingeJointOnHealth => m_enableHingeJointOnHealth;

            /// <summary>
            /// The car model calls this as a car starts, so that the template is at hand before the first explosion. It outlives
            /// the bundle, which is unloaded without its loaded assets; a failed load is tried again next time.
            /// </summary>
            public SceneObject? LoadExplosion()
            {
                if (explosionPrefab.IfAlive() is null) explosionPrefab = AssetBundles.LoadAsset<SceneObject>(bundles.keyExtentions, explosionName);
                if (explosionPrefab.IfAlive() is { } template) return template;
                Log.Warning("Explosion with name " + explosionName + " does not exist in extentions AssetBundle");
                return null;
            }
        }
    }
}
