namespace Plinthwick.Platform;

public sealed partial class VehicleController
{
    /// <summary>The box around the body in the car's own space, by which cameras frame it.</summary>
    public Bounds Outline { get; set; }

    /// <summary>Where the first-person camera sits, in the car's own space.</summary>
    public Vector3 Eye { get; set; }

    public VehicleLights Lights => Get<VehicleLights>()!;
}
