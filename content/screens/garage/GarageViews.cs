namespace Plinthwick.Content;

/// <summary>
/// How the garage camera frames the car for the main menu's panels. Each panel's pivot moves come in a pair, what one adds
/// the other takes back: moved rather than set, the pivot keeps the lift the roster gives a tall car.
/// </summary>
public static class GarageViews
{
    /// <summary>Where the camera's pivot rests, a little under the middle of a car on the turntable, so the car sits high in the picture.</summary>
    public static readonly Vector3 Pivot = new(0f, 0.9f, 0f);

    /// <summary>The car moves up, clear of the upgrade panel, seen side on, still and from afar.</summary>
    private static readonly Vector3 OverUpgrades = new(0f, -0.35f, 0f);

    /// <summary>The car moves left of the modes panel: the pivot goes to the camera's right, for the angle below.</summary>
    private static readonly Vector3 BesideModes = Quaternion.Euler(0f, 215f, 0f) * new Vector3(1.6f, 0f, 0f);

    public static CameraView UpgradesShow => new()
    {
        m_autoRotation = { m_isValue = true, m_value = false },
        m_angle = { m_isValue = true, m_value = new Vector3(14f, 120f, 0f) },
        m_position = { m_isDelta = true, m_delta = OverUpgrades },
        m_zoom = { m_isValue = true, _value = 0f },
    };

    public static CameraView UpgradesHide => new()
    {
        m_autoRotation = { m_isValue = true, m_value = true },
        m_position = { m_isDelta = true, m_delta = -OverUpgrades },
    };

    public static CameraView ModesShow => new()
    {
        m_autoRotation = { m_isValue = true, m_value = false },
        m_angle = { m_isValue = true, m_value = new Vector3(16f, 215f, 0f) },
        m_position = { m_isDelta = true, m_delta = BesideModes },
        m_zoom = { m_isValue = true, _value = 0f },
    };

    public static CameraView ModesHide => new()
    {
        m_autoRotation = { m_isValue = true, m_value = true },
        m_position = { m_isDelta = true, m_delta = -BesideModes },
    };
}
