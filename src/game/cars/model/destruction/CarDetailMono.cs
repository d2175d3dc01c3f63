namespace Plinthwick;

/// <summary>A part of a car's body that takes knocks, swings on a hinge as it weakens and, unless unbreakable, comes off.</summary>
public sealed partial class CarDetailMono : Component
{
    public CarDetail settings = new();

    public sealed partial class CarDetail
    {
        public float m_health = 1f;

        public float health
        {
            get => m_health;
            set => m_health = value;
        }

        public void SetHealth(float value) => m_health = Math.Clamp(value, 0f, 1f);
    }
}
