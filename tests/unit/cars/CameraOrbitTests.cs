namespace Plinthwick.Tests;

public sealed class CameraOrbitTests : EngineTest
{
    private readonly OrbitCamera _orbit;

    public CameraOrbitTests()
    {
        Transform pivot = SceneObject.Create("Pivot").Transform;
        _orbit = SceneObject.Create("Garage camera").Add(new OrbitCamera { Pivot = pivot, MinDistance = 4f, MaxDistance = 8f });
    }

    /// <summary>The camera may have turned round many times by itself; the new angle lies in the turn it is in.</summary>
    [Theory]
    [InlineData(725f, 30f, 750f)]
    [InlineData(-10f, 30f, -330f)]
    [InlineData(0f, 30f, 30f)]
    [InlineData(-370f, 350f, -370f)]
    public void Setting_an_angle_keeps_the_turns_made(float current, float target, float expected)
    {
        _orbit.HorizontalAngle = current;
        CameraOrbit.SetAngle(20f, target, 3f);
        Assert.Equal((20f, expected, 3f), (_orbit.VerticalAngle, _orbit.HorizontalAngle, _orbit.ZAngle));
    }

    [Fact]
    public void A_preset_applies_only_its_flagged_parts_values_before_deltas()
    {
        _orbit.HorizontalAngle = 725f;
        (_orbit.VerticalAngle, _orbit.DesiredDistance, _orbit.AutoRotation) = (15f, 5f, true);
        CameraOrbit.Set(new CameraView());
        Assert.Equal((725f, 15f, 5f, true, Vector3.Zero), Read());

        // The delta's x goes to the horizontal angle and its y to the vertical: the other way round from the value.
        var view = new CameraView
        {
            m_autoRotation = { m_isValue = true, m_value = false },
            m_angle = { m_isValue = true, m_value = new Vector3(10f, 30f, 0f), m_isDelta = true, m_delta = new Vector3(5f, 2f, 1f) },
            m_position = { m_isDelta = true, m_delta = new Vector3(0f, -0.5f, 1f) },
            m_zoom = { m_isValue = true, _value = 0.5f, m_isDelta = true, m_delta = 1f },
        };
        view.Apply();
        Assert.Equal((755f, 12f, 7f, false, new Vector3(0f, -0.5f, 1f)), Read());
        Assert.Equal(1f, _orbit.ZAngle);

        CameraOrbit.Set(view);
        Assert.Equal(new Vector3(0f, -1f, 2f), _orbit.Pivot!.Position);
    }

    /// <summary>1 is the nearest the limits allow and 0 the farthest; beyond them the camera's own limits hold it.</summary>
    [Theory]
    [InlineData(1f, 4f)]
    [InlineData(0f, 8f)]
    [InlineData(0.5f, 6f)]
    [InlineData(1.5f, 2f)]
    public void Zoom_runs_between_the_limits(float zoom, float distance)
    {
        CameraOrbit.SetZoom(zoom);
        Assert.Equal(distance, _orbit.DesiredDistance, 4);
    }

    private (float, float, float, bool, Vector3) Read() =>
        (_orbit.HorizontalAngle, _orbit.VerticalAngle, _orbit.DesiredDistance, _orbit.AutoRotation, _orbit.Pivot!.Position);
}
