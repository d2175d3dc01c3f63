/*
 * Fills a CarManager from a car's renderers, materials and driving values, in two steps. Remember
 * only stores the work against the car's VehicleController; Fit, given the car's object, looks
 * that work up and runs it. The run finds where each material sits on the renderers, records the
 * stock looks and performance, and adds a WheelsManager and a CarManagerMono to the car. A car
 * that was not remembered comes back unchanged.
 */
namespace Plinthwick.Content;

/// <summary>
/// A stand-in car model for the baked cars only, so that the garage screens have paint, glass, wheels and a glow to work on
/// while templates built in tests keep driving on their own values.
/// </summary>
internal static class CarModelPreview
{
    /// <summary>
    /// Keys are held weakly, so an entry does not keep its car alive even though the stored action
    /// refers to that car.
    /// </summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<VehicleController, Action> Waiting = new();

    /// <summary>
    /// Remembering a car again replaces its earlier action. The car's torque, mass and the rest are
    /// read when the action runs, not here.
    /// </summary>
    public static void Remember(VehicleController car, IReadOnlyList<MeshRenderer> renderers, CarMaterials materials, ProjectedShadow glow) =>
        Waiting.AddOrUpdate(car, () => Fit(car, renderers, materials, glow));

    public static SceneObject Fit(SceneObject car)
    {
        // The table takes no null key, so the object must carry a VehicleController. The entry
        // stays after the run, and a second call would add both components again.
        if (Waiting.TryGetValue(car.Get<VehicleController>()!, out Action? fit)) fit();
        return car;
    }

    private static void Fit(VehicleController car, IReadOnlyList<MeshRenderer> renderers, CarMaterials materials, ProjectedShadow glow)
    {
        var model = new CarManager();
        Slots(model.m_styling.m_body.m_collection, renderers, materials.Paint);
        Slots(model.m_styling.m_vinyls.m_collection, renderers, materials.Paint);
        Slots(model.m_styling.m_hood.m_collection, renderers, materials.Bonnet);
        Slots(model.m_styling.m_window.m_collection, renderers, materials.Glass);
        // The colour is read off the paint, but 0.97 and 0.2 repeat the gloss and metallic of
        // CarMaterials.Lacquer and must change with them.
        model.m_styling.m_body.m_stockColor = materials.Paint.GetColor(Properties.Color);
        (model.m_styling.m_body.m_stockGlossiness, model.m_styling.m_body.m_stockMetallic) = (0.97f, 0.2f);
        model.m_styling.m_hood.m_stockCustomColor = Color.Hex("#202020");
        model.m_styling.m_window.m_stockColor = Color.Hex("#1C263300");
        model.m_styling.m_underglow.m_underglow = glow;
        model.m_styling.m_underglow.m_stockHue = 0.5f;
        model.m_styling.m_wheels.m_wheelsManager = car.SceneObject.Add<WheelsManager>();
        model.m_styling.m_wheels.m_stockHeight = 0.5f;
        model.m_styling.m_wheels.m_stockRimsColor = Color.Hex("#D8DEE6");
        model.m_styling.m_wheels.m_stockCalipersColor = Color.Hex("#D0202A");
        CarManager.Upgrades.Stock stock = model.m_upgrades.m_stock;
        (stock.m_wheelType, stock.m_totalGears, stock.m_gearShiftingThreshold, stock.m_clutchInertia) =
            (car.DrivenWheels, car.TotalGears, car.GearShiftingThreshold, car.ClutchInertia);
        (stock.m_engineTorque, stock.m_brakeTorque, stock.m_topSpeed) = (car.EngineTorque, car.BrakeTorque, car.MaxSpeed);
        (stock.m_maxRPM, stock.m_engineInertia, stock.m_steerHelper) = (car.MaxEngineRpm, car.EngineInertia, car.SteerHelperLinearStrength);
        (stock.m_weight, stock.m_NoSK, stock.m_durability) = (car.SceneObject.Get<RigidBody>()!.Mass, 0.5f, 1f);
        car.SceneObject.Add(new CarManagerMono { m_settings = model });
    }

    private static void Slots(CarManager.Styling.MaterialStyling.RendererSettingsCollection slots, IReadOnlyList<MeshRenderer> renderers, Material material)
    {
        foreach (MeshRenderer renderer in renderers)
        {
            // A renderer with the materials [Trim, Bonnet] gives slot 1 for the bonnet; one
            // without the material gives -1 and is passed over.
            int slot = Array.IndexOf(renderer.SharedMaterials, material);
            if (slot >= 0) slots.Add(new CarManager.Styling.MaterialStyling.RendererSettings { m_renderer = renderer, m_material = slot });
        }
    }
}
