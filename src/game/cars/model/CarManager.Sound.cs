/*
 * Keeps a pool of engine sounds under the car's root, and Set leaves only the chosen one active.
 * Initialize stores the car before calling Set, which does nothing until the car has a root
 * object. SetActive then mutes or resumes just the sound chosen last.
 */
namespace Plinthwick;

public sealed partial class CarManager
{
    /// <summary>The car's engine sound, made from a template once and reused by name.</summary>
    public sealed class Sound
    {
        public EngineSound? prefab;
        public float m_pitchMultiplier = 1f;

        [Transient] public List<EngineSound> sounds = [];
        [Transient] private EngineSound? m_sound;
        [Transient] private CarManager? m_car;

        public EngineSound? sound
        {
            get => m_sound;
            set => m_sound = value;
        }

        public CarManager? car => m_car;

        public void Initialize(CarManager value)
        {
            m_car = value;
            if (prefab is not null) Set(prefab);
        }

        public void Set(EngineSound? template)
        {
            if (m_car?.mono?.SceneObject is not { } root || template is null) return;
            foreach (EngineSound pooled in sounds) pooled.SceneObject.IsActive = false;
            // A pooled name need only contain the template's, case included, and the newest match
            // wins.
            EngineSound? chosen = sounds.LastOrDefault(pooled => pooled.SceneObject.Name.Contains(template.SceneObject.Name, StringComparison.Ordinal));
            if (chosen is null)
            {
                chosen = template.SceneObject.Copy(root.Transform).Get<EngineSound>()!;
                sounds.Add(chosen);
            }

            m_sound = chosen;
            chosen.SceneObject.IsActive = true;
            // Written on reuse as well, so a multiplier changed since the last call takes effect
            // here.
            chosen.PitchMultiplier = m_pitchMultiplier;
        }

        public void SetActive(bool value)
        {
            if (m_sound is { } current) current.SceneObject.IsActive = value;
        }
    }
}
