namespace Plinthwick.Content;

/// <summary>
/// Where the garage camera goes for each part of the styling screen. The pivot stays on the stand, so a close look comes from
/// a near zoom and an angle whose line of sight runs through the part. The wheels sit low, where the category's panel
/// covers the picture, so they are seen side on: from the quarter the front wheel comes nearer the camera and sinks under
/// the panel, most of all on the tall cars whose pivot the roster lifts.
/// </summary>
public static class StylingViews
{
    /// <summary>While the screen is open: the whole car, held still.</summary>
    public static CameraView Show => View(vertical: 22f, horizontal: 215f, zoom: 0f);

    /// <summary>Back in the garage, turning again.</summary>
    public static CameraView Hide => View(vertical: 12f, horizontal: 215f, zoom: 0f, turning: true);

    public static CameraView Paint => View(vertical: 22f, horizontal: 225f, zoom: 0f);

    public static CameraView Body => View(vertical: 22f, horizontal: 230f, zoom: 0f);

    /// <summary>From as high as the garage camera goes.</summary>
    public static CameraView Hood => View(vertical: 55f, horizontal: 250f, zoom: 0f);

    /// <summary>The rim faces and the calipers behind the spokes.</summary>
    public static CameraView Wheel => View(vertical: 2f, horizontal: 280f, zoom: 0.25f);

    /// <summary>Low and a little from the front, for the ride height and the lean of the front wheel.</summary>
    public static CameraView Stance => View(vertical: 2f, horizontal: 265f, zoom: 0f);

    public static CameraView Vinyls => View(vertical: 10f, horizontal: 245f, zoom: 0f);

    public static CameraView Glass => View(vertical: 24f, horizontal: 205f, zoom: 0f);

    /// <summary>Low, from the side, for the light on the floor; any lower and the camera would look up through the floor.</summary>
    public static CameraView Underglow => View(vertical: 3f, horizontal: 250f, zoom: 0f);

    private static CameraView View(float vertical, float horizontal, float zoom, bool turning = false) => new()
    {
        m_autoRotation = { m_isValue = true, m_value = turning },
        m_angle = { m_isValue = true, m_value = new Vector3(vertical, horizontal, 0f) },
        m_zoom = { m_isValue = true, _value = zoom },
    };
}
