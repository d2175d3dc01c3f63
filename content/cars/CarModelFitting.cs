using Slot = Plinthwick.CarManager.Styling.MaterialStyling.RendererSettings;
using Slots = Plinthwick.CarManager.Styling.MaterialStyling.RendererSettingsCollection;

namespace Plinthwick.Content;

/// <summary>
/// Puts the car model on a dressed car: its row of the car table, its stock driving values, its wheels, its engine, and the
/// material slots that each kind of styling paints, with stock values that show the car exactly as it was built.
/// </summary>
public static class CarModelFitting
{
    /// <param name="underglowHue">A share of the hue circle, 0..1; the underglow starts off all the same.</param>
    public static CarManager Fit(VehicleController car, CarBody body, WheelDesign wheels, EngineVoice voice, float underglowHue)
    {
        SceneObject root = car.SceneObject;
        GameSetup.CarEntry entry = GameSetup.Car(root.Name);
        (SceneObject parted, SceneObject merged) = (Find(root, "Body"), Find(root, "Body (single mesh)"));
        MeshRenderer[] renderers = [.. parted.GetAllInChildren<MeshRenderer>(true), merged.Get<MeshRenderer>()!];
        CarMaterials materials = body.Materials;
        Material paint = materials.Paint;

        var model = new CarManager
        {
            m_id = entry.Id,
            m_available = entry.Availability,
            m_upgrades = new() { m_stock = entry.Chassis.Powertrain.Stock },
            m_styling = new()
            {
                m_body = new()
                {
                    m_collection = Slots(renderers, paint),
                    m_stockColor = paint.GetColor(Properties.Color),
                    m_stockGlossiness = paint.GetFloat(Properties.Glossiness),
                    m_stockMetallic = paint.GetFloat(Properties.Metallic),
                },
                m_hood = new()
                {
                    m_collection = Slots(renderers, materials.Bonnet),
                    m_stockStyle = Enums.Hood.Default,
                    m_stockCustomColor = materials.Bonnet.GetColor(Properties.Color),
                    m_stockCustomGlossiness = materials.Bonnet.GetFloat(Properties.Glossiness),
                    m_stockMetallic = materials.Bonnet.GetFloat(Properties.Metallic),
                },
                m_wheels = new()
                {
                    m_wheelsManager = wheels.Fit(car),
                    m_stockRimsID = wheels.Rim,
                    m_stockTiresID = wheels.Tyre,
                    m_stockRimsColor = wheels.RimColor,
                    m_stockRimsMetallic = WheelDesign.RimMetallic,
                    m_stockCalipersColor = wheels.CaliperColor,
                    m_stockCalipersGlossiness = WheelDesign.CaliperGlossiness,
                    m_stockCamber = 0f,
                    m_stockHeight = Chassis.StockStanceHeight,
                },

                // Over the bonnet too, so that a picture runs on across it.
                m_vinyls = new()
                {
                    m_collection = Slots(renderers, paint, materials.Bonnet),
                    m_stockVinylsID = 0,
                    m_stockColor = Color.White,
                    m_stockGlossiness = paint.GetFloat(Properties.Glossiness),
                },
                m_underglow = new() { m_underglow = Find(root, "Underglow").Get<ProjectedShadow>(), m_stockHue = underglowHue, m_stockBrightness = 0f },

                // No glow, and glass that mirrors no more than it does now: the tint's alpha is the glass's metallic value.
                m_window = new() { m_collection = Slots(renderers, materials.Glass), m_stockColor = Color.Black with { A = materials.Glass.GetFloat(Properties.Metallic) } },
            },
            m_sound = new() { prefab = CarSounds.Template(car, voice) },
            m_optimization = new() { meshDefault = parted, meshMono = merged },
        };
        root.Add(new CarManagerMono { m_settings = model });
        return model;
    }

    /// <summary>Every slot of the renderers, in their order, that wears one of these materials.</summary>
    private static Slots Slots(IEnumerable<Renderer> renderers, params Material[] wanted)
    {
        var slots = new Slots();
        foreach (Renderer renderer in renderers)
        {
            for (int i = 0; i < renderer.MaterialCount; i++)
            {
                if (wanted.Contains(renderer.SharedMaterials[i])) slots.Add(new Slot { m_renderer = renderer, m_material = i });
            }
        }

        return slots;
    }

    private static SceneObject Find(SceneObject root, string name) =>
        root.Transform.Find(name)?.SceneObject ?? throw new ContentException($"{root.Name} has no \"{name}\".");
}
