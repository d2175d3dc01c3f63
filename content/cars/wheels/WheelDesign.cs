using static Plinthwick.Content.CarTree;

namespace Plinthwick.Content;

/// <summary>
/// The look of a car's wheels, made from the shared <see cref="WheelCatalogue"/>. On each wheel's spinning model, the
/// "Tyre", go the tyre and, as its children, the "Rim" and the "Disk"; the "Caliper" sits beside it on the wheel, so that
/// it steers without spinning. The catalogue is drawn at unit size, so the tyre and the caliper take the wheel's size as
/// their scale. Their <see cref="WheelsManager"/> swaps rims and tyres and paints rims and calipers.
/// </summary>
/// <param name="Rim">The stock rim's id in the catalogue.</param>
/// <param name="Tyre">The stock tyre's id.</param>
public sealed record WheelDesign(int Rim, int Tyre, Color RimColor, Color CaliperColor)
{
    /// <summary>What the painted metal of a rim starts as; the chrome of its cap stays.</summary>
    public const float RimMetallic = 1f;

    public const float CaliperGlossiness = 0.7f;

    public WheelsManager Fit(VehicleController car)
    {
        WheelsAssets catalogue = WheelCatalogue.Assets;
        (WheelsAssets.Classes.Tires tyre, WheelsAssets.Classes.Meshes rim) = (catalogue.m_tires[Tyre], catalogue.m_rims[Rim]);
        Material[] rubber = [Materials.Lit(Color.Hex("#1D1E21"), gloss: 0.22f)];
        Material[] metal = [Materials.Metal(RimColor, gloss: 0.85f, metallic: RimMetallic), Materials.Metal(Color.Hex("#E4E8EE"), gloss: 0.95f)];
        Material[] caliper = [Materials.Paint(CaliperColor, gloss: CaliperGlossiness, metallic: 0f)];
        Material[] disk = [Materials.Metal(Color.Hex("#9AA0A8"), gloss: 0.6f, metallic: 0.8f), Materials.Lit(Color.Hex("#3A3D42"))];

        WheelsManager wheels = car.SceneObject.Add<WheelsManager>();
        foreach (VehicleWheel wheel in (VehicleWheel[])[car.FrontLeft, car.FrontRight, car.RearLeft, car.RearRight, .. car.ExtraRearWheels])
        {
            bool isLeft = wheel.Transform.LocalPosition.X < 0f;
            Mesh? Side(WheelsAssets.Classes.Meshes meshes) => isLeft ? meshes.left : meshes.right;
            var size = new Vector3(wheel.Width, wheel.Radius, wheel.Radius);

            SceneObject spinning = wheel.Model.SceneObject;
            spinning.Transform.LocalScale = size;
            WheelsAssets.Classes.Tires.Tire sideTyre = isLeft ? tyre.left : tyre.right;
            MeshRenderer tyreRenderer = Show(spinning, sideTyre.mesh, rubber);
            SceneObject holder = Child(spinning, "Rim");
            (holder.Transform.LocalPosition, holder.Transform.LocalScale) = (sideTyre.rimsPosition, sideTyre.rimsScale);
            MeshRenderer rimRenderer = Show(holder, Side(rim), metal);
            MeshRenderer diskRenderer = Show(Child(spinning, "Disk"), Side(catalogue.m_brakeDisks), disk);
            SceneObject caliperObject = Child(wheel.SceneObject, "Caliper", new Pose(wheel.Model.LocalPosition));
            caliperObject.Transform.LocalScale = size;
            MeshRenderer caliperRenderer = Show(caliperObject, Side(catalogue.m_caliper), caliper);
            wheel.Caliper = caliperObject.Transform;

            (isLeft ? wheels.tiresLeft : wheels.tiresRight).Add(new WheelsManager.TireSettings { meshFilter = tyreRenderer, child = holder.Transform });
            (isLeft ? wheels.rimsLeft : wheels.rimsRight).Add(rimRenderer);
            (isLeft ? wheels.m_meshFilterCalipersLeft : wheels.m_meshFilterCalipersRight).Add(caliperRenderer);
            (isLeft ? wheels.m_meshFilterBrakeDisksLeft : wheels.m_meshFilterBrakeDisksRight).Add(diskRenderer);
            wheels.m_Rims.Add(new() { m_renderer = rimRenderer, m_material = 0 });
            wheels.m_Calipers.Add(new() { m_renderer = caliperRenderer, m_material = 0 });
        }

        (wheels.caliperFL, wheels.caliperFR, wheels.caliperRL, wheels.caliperRR) =
            (car.FrontLeft.Caliper, car.FrontRight.Caliper, car.RearLeft.Caliper, car.RearRight.Caliper);
        return wheels;
    }

    /// <summary>Each renderer its own list, so that painting the wheels of one car never paints another's.</summary>
    private static MeshRenderer Show(SceneObject owner, Mesh? mesh, Material[] materials) =>
        owner.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [.. materials] });
}
