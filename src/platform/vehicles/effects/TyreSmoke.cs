namespace Plinthwick.Platform;

/// <summary>Puffs smoke from each tyre of the car above as it slides, through the <see cref="ParticleSystem"/> beside it.</summary>
public sealed class TyreSmoke : Component
{
    /// <summary>Less sliding than this gives no smoke.</summary>
    private const float LeastSkid = 0.2f;

    private VehicleController _car = null!;
    private ParticleSystem _smoke = null!;
    private float[] _owed = [];

    /// <summary>Puffs a second from one tyre in a full slide.</summary>
    public float Rate { get; set; } = 80f;

    protected override void OnCreated()
    {
        (_car, _smoke) = (SceneObject.GetInParents<VehicleController>()!, Get<ParticleSystem>()!);
        _owed = new float[_car.Wheels.Length];
    }

    /// <summary>After the wheels have been drawn where they are this frame, so that the smoke comes from under them.</summary>
    protected override void OnLateFrame()
    {
        ReadOnlySpan<VehicleWheel> wheels = _car.Wheels;
        float share = VehicleSettings.Current.ParticleShare;
        var upwards = Quaternion.Looking(Vector3.Up, Vector3.Forward);
        for (int i = 0; i < wheels.Length; i++)
        {
            VehicleWheel wheel = wheels[i];
            float strength = Maths.InverseLerp(LeastSkid, 0.7f, wheel.Skid);
            if (strength == 0f)
            {
                _owed[i] = 0f;
                continue;
            }

            // Born a little above the road, or the bottom of each puff would be cut off flat by it.
            Vector3 contact = wheel.Model.Position - wheel.Transform.Up * (wheel.Radius * 0.4f);
            _owed[i] += Rate * strength * share * Time.Delta;
            for (; _owed[i] >= 1f; _owed[i]--) _smoke.Emit(1, new Pose(contact, upwards), _car.Body.VelocityAt(contact));
        }
    }
}
