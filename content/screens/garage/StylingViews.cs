namespace Plinthwick.Content;

/// <summary>
/// Where the garage camera goes for each part of the styling screen. The pivot stays on the stand, so a close look comes from
/// the nearest zoom and an angle whose line of sight runs through the part: a front wheel lies on the line from the front
/// right quarter, low.
/// </summary>
public static class StylingViews
{
    /// <summary>While the screen is open: the whole car, held still.</summary>
    public static CameraView Show => View(vertical: 14f, horizontal: 215f, zoom: 0.15f);

    /// <summary>Back in the garage, turning again.</summary>
    public static CameraView Hide => View(vertical: 12f, horizontal: 215f, zoom: 0.35f, turning: true);

    public static CameraView Paint => View(vertical: 16f, horizontal: 225f, zoom: 0.2f);

    public static CameraView Body => View(vertical: 18f, horizontal: 230f, zoom: 0.1f);

    public static CameraView Hood => View(vertical: 58f, horizontal: 225f, zoom: 0.4f);

    public static CameraView Wheel => View(vertical: 13f, horizontal: 211f, zoom: 1f);

    /// <summary>Front on and low, where camber shows.</summary>
    public static CameraView Stance => View(vertical: 5f, horizontal: 196f, zoom: 0.85f);

    public static CameraView Vinyls => View(vertical: 10f, horizontal: 268f, zoom: 0f);

    public static CameraView Glass => View(vertical: 22f, horizontal: 200f, zoom: 0.45f);

    /// <summary>As low as the camera goes, from the side, for the light on the floor.</summary>
    public static CameraView Underglow => View(vertical: -5f, horizontal: 250f, zoom: 0.1f);

    private static CameraView View(float vertical, float horizontal, float zoom, bool turning = false) => new()
    {
        m_autoRotation = { m_isValue = true, m_value = turning },
        m_angle = { m_isValue = true, m_value = new Vector3(vertical, horizontal, 0f) },
        m_zoom = { m_isValue = true, _value = zoom },
    };
}
