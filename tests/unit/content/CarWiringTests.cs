/*
 * Checks that each car template is tied correctly to its row in GameSetup and to the wheel
 * catalogue, and that a stock car keeps those values once it runs. The first theory reads the
 * shared templates in Built. The second puts the template in a Rig, runs a frame, and compares the
 * running car with the table and the template, using Look to compare materials by what they show.
 * A last test compares durability across the table.
 */
using Plinthwick.Content;
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>Every car of the garage carries its car model, and with nothing bought or saved the model leaves it as it was built.</summary>
public sealed class CarWiringTests
{
    /// <summary>
    /// Shared by all the theories, so the templates should only be read.
    /// </summary>
    private static readonly Dictionary<string, SceneObject> Built = Garage.Cars.ToDictionary(car => car.Name);

    public static TheoryData<string> Cars => [.. Built.Keys];

    [Theory]
    [MemberData(nameof(Cars))]
    public void The_model_carries_the_cars_row_of_the_table_its_stock_and_every_slot_it_styles(string name)
    {
        SceneObject template = Built[name];
        CarManager model = template.Get<CarManagerMono>()!.settings;
        GameSetup.CarEntry row = GameSetup.Car(name);
        Assert.Equal((row.Id, row.Price, row.Level), (model.id, model.available.price, model.available.level));
        Assert.Equal(row.Chassis.Powertrain.Weight, model.upgrades.stock.weight);
        // The lower limit rules out a durability of zero, which a forgotten value would give.
        Assert.InRange(model.upgrades.stock.durability, 0.01f, 1f);
        Assert.Equal(("Body", "Body (single mesh)"), (model.optimization.meshDefault!.Name, model.optimization.meshMono!.Name));
        // The sound prefab must be a root object, not a child of the car.
        Assert.Null(model.sound.prefab!.Transform.Parent);

        // Both bodies are painted alike, and the bonnet has a texture to come back to after carbon.
        CarManager.Styling styling = model.styling;
        // Each slot is mapped to whether it lies under the merged body, and two distinct answers
        // mean both bodies have slots. An item wired to the parted body alone gives only false, a
        // count of 1, and fails.
        Assert.All((CarManager.Styling.MaterialStyling[])[styling.body, styling.hood, styling.vinyls, styling.window], item => Assert.Equal(
            2, item.m_collection.Select(slot => slot.m_renderer!.SceneObject.Transform.IsUnder(model.optimization.meshMono.Transform)).Distinct().Count()));
        Assert.All(styling.hood.m_collection, slot => Assert.NotNull(slot.m_renderer!.SharedMaterials[slot.m_material].GetTexture(Properties.MainTex)));
        Assert.Equal(template.Transform.Find("Underglow")!.SceneObject.Get<ProjectedShadow>(), styling.underglow.m_underglow);

        // The wheels wear the catalogue's stock parts at the wheel's own size.
        WheelsManager wheels = styling.wheels.wheelsManager!;
        VehicleController controller = template.Get<VehicleController>()!;
        WheelsAssets catalogue = WheelCatalogue.Assets;
        // Six wheels give 3 a side, so 3 left tyres, 3 right rims, and 6 rims and 6 calipers in
        // all.
        int perSide = Wheels(controller).Length / 2;
        Assert.Equal((perSide, perSide, perSide * 2, perSide * 2), (wheels.tiresLeft.Count, wheels.rimsRight.Count, wheels.m_Rims.Count, wheels.m_Calipers.Count));
        // Same asks for the very mesh object of the catalogue, not an equal copy.
        Assert.All(wheels.tiresLeft, tyre => Assert.Same(catalogue.m_tires[styling.wheels.m_stockTiresID].left.mesh, tyre.meshFilter!.Mesh));
        Assert.All(wheels.rimsRight, rim => Assert.Same(catalogue.m_rims[styling.wheels.m_stockRimsID].right, rim!.Mesh));
        // These four fields cover the main wheels only; calipers of an extra pair are counted in
        // m_Calipers above.
        Assert.Equal([controller.FrontLeft.Caliper, controller.FrontRight.Caliper, controller.RearLeft.Caliper, controller.RearRight.Caliper],
            [wheels.caliperFL, wheels.caliperFR, wheels.caliperRL, wheels.caliperRR]);
        // The catalogue mesh is shared between cars, so the scale gives it the wheel's size: width
        // along X, radius along Y and Z.
        Assert.Equal(new Vector3(controller.FrontLeft.Width, controller.FrontLeft.Radius, controller.FrontLeft.Radius), controller.FrontLeft.Model.LocalScale);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_stock_car_drives_and_looks_as_it_was_built(string name)
    {
        SceneObject template = Built[name];
        Powertrain stock = GameSetup.Car(name).Chassis.Powertrain;
        // The template's controller, kept as the reference for the wheel positions below.
        VehicleController built = template.Get<VehicleController>()!;
        using Rig rig = Rig.OnPlain(template);
        // A frame is run before anything is read, so the values compared are those of a car that
        // has started up.
        rig.Host.RunFrames(1);
        VehicleController car = rig.Car;

        Assert.Equal(
            (stock.DrivenWheels, stock.TotalGears, stock.GearShiftingThreshold, stock.ClutchInertia, stock.EngineTorque, stock.BrakeTorque, stock.TopSpeed),
            (car.DrivenWheels, car.TotalGears, car.GearShiftingThreshold, car.ClutchInertia, car.EngineTorque, car.BrakeTorque, car.MaxSpeed));
        // The table's one SteerHelper value feeds both the linear and the angular strength. The
        // last three values are the same for all stock cars: nitro fitted, using 25, and no turbo.
        Assert.Equal(
            (stock.MaxRpm, stock.EngineInertia, stock.SteerHelper, stock.SteerHelper, stock.Weight, 25f, true, false),
            (car.MaxEngineRpm, car.EngineInertia, car.SteerHelperLinearStrength, car.SteerHelperAngularStrength, car.Body.Mass, car.NitroConsumption, car.HasNitro, car.HasTurbo));
        Assert.Equal(stock.Drag, car.Body.Drag, 1e-6f);
        // Pairs wheels by position in the list, which works because Wheels gives both cars the
        // same order.
        Assert.All(Wheels(car).Zip(Wheels(built)), pair =>
        {
            // Ride height and camber have one stock value for all cars, while the sideways
            // position is compared with the template, so stock wheels gain no offset.
            Assert.Equal((Chassis.StockRideHeight, 0f, pair.Second.Transform.LocalPosition.X), (pair.First.SuspensionDistance, pair.First.Camber, pair.First.Transform.LocalPosition.X));
        });

        CarManager model = car.SceneObject.Get<CarManagerMono>()!.settings;
        Assert.All(model.styling.items, item => Assert.True(item.IsAvailable(), $"{item.GetType().Name} is not available"));
        // Rims and calipers use the same slot type as the body items, so one comparison serves
        // them all.
        CarManager.Styling.MaterialStyling.RendererSettings[] slots =
        [
            .. ((CarManager.Styling.MaterialStyling[])[model.styling.body, model.styling.hood, model.styling.vinyls, model.styling.window]).SelectMany(item => item.m_collection),
            .. model.styling.wheels.wheelsManager!.m_Rims, .. model.styling.wheels.wheelsManager.m_Calipers,
        ];
        // Compares the assigned material with the one drawn. Look returns a tuple, which compares
        // by value, so a separate material object passes if all it shows is equal.
        Assert.All(slots, slot => Assert.Equal(Look(slot.m_renderer!.SharedMaterials[slot.m_material]), Look(slot.m_renderer.DrawnMaterialAt(slot.m_material))));
        // A stock car shows the parted body, with the merged one and the underglow switched off.
        Assert.Equal((false, true, false), (model.styling.underglow.m_underglow!.SceneObject.IsActive, model.optimization.meshDefault!.IsActive, model.optimization.meshMono!.IsActive));
    }

    [Fact]
    public void The_pickup_takes_the_most_knocks()
    {
        GameSetup.CarEntry[] toughest = [.. GameSetup.CarTable.OrderByDescending(car => car.Chassis.Powertrain.Durability)];
        Assert.Equal(Pickup.TemplateName, toughest[0].Template);
        // Sorting is stable, so a pickup that merely tied for first could pass the name check;
        // this demands a clear lead.
        Assert.True(toughest[0].Chassis.Powertrain.Durability > toughest[1].Chassis.Powertrain.Durability);
    }

    /// <summary>What the shader makes of a material, with the defaults it reads for what is not set.</summary>
    private static object Look(Material material) => (
        material.GetColor(Properties.Color), material.GetFloat(Properties.Glossiness), material.GetFloat(Properties.Metallic),
        material.GetColor(Properties.EmissionColor), material.GetColor(Properties.OverlayColor, Color.White),
        material.GetFloat(Properties.OverlayGlossiness, material.GetFloat(Properties.Glossiness)), material.GetTexture(Properties.OverlayMainTex),
        material.GetTexture(Properties.MainTex), material.GetTextureOffset(Properties.MainTex), material.GetTextureScale(Properties.MainTex));

    /// <summary>
    /// Must keep front, rear and extra wheels in this order, as the tests pair and count by it.
    /// </summary>
    private static VehicleWheel[] Wheels(VehicleController car) => [car.FrontLeft, car.FrontRight, car.RearLeft, car.RearRight, .. car.ExtraRearWheels];
}
