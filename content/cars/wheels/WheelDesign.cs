using static Plinthwick.Content.CarTree;

namespace Plinthwick.Content;

/// <summary>
/// The look of a car's wheels. On each wheel's spinning model, the "Tyre", go the tyre and, as its children, the "Rim" and
/// the "Disk"; the "Caliper" sits beside it on the wheel, so that it steers without spinning.
/// </summary>
public sealed record WheelDesign(RimDesign Rim, Color RimColor, Color CaliperColor)
{
    public void Fit(VehicleController car)
    {
        VehicleWheel first = car.FrontLeft;
        var tyre = new TyreDesign(first.Radius, first.Width);
        var brake = new BrakeDesign(tyre.RimRadius * 0.8f);
        Material rubber = Materials.Lit(Color.Hex("#1D1E21"), gloss: 0.22f);
        Material metal = Materials.Metal(RimColor, gloss: 0.85f);
        Material chrome = Materials.Metal(Color.Hex("#E4E8EE"), gloss: 0.95f);
        Material caliper = Materials.Paint(CaliperColor, gloss: 0.7f, metallic: 0f);
        Material steel = Materials.Metal(Color.Hex("#9AA0A8"), gloss: 0.6f, metallic: 0.8f);
        (WheelModel Left, WheelModel Right)[] models =
        [
            WheelModel.Pair("Tyre", tyre.Build(rubber)),
            WheelModel.Pair("Rim", Rim.Build(tyre.RimRadius, first.Width * 0.8f, metal, chrome)),
            WheelModel.Pair("Disk", brake.Disk(steel, Materials.Lit(Color.Hex("#3A3D42")))),
            WheelModel.Pair("Caliper", brake.Caliper(caliper)),
        ];

        foreach (VehicleWheel wheel in (VehicleWheel[])[car.FrontLeft, car.FrontRight, car.RearLeft, car.RearRight, .. car.ExtraRearWheels])
        {
            bool isLeft = wheel.Transform.LocalPosition.X < 0f;
            WheelModel Pick(int i) => isLeft ? models[i].Left : models[i].Right;
            SceneObject spinning = wheel.Model.SceneObject;
            Pick(0).ShowOn(spinning);
            Pick(1).ShowOn(Child(spinning, "Rim"));
            Pick(2).ShowOn(Child(spinning, "Disk"));
            SceneObject caliperObject = Child(wheel.SceneObject, "Caliper", new Pose(wheel.Model.LocalPosition));
            Pick(3).ShowOn(caliperObject);
            wheel.Caliper = caliperObject.Transform;
        }
    }
}
