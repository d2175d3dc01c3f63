/*
 * Changes the wheels by swapping meshes and painting material slots on renderers that are listed
 * beforehand, without creating or removing objects. Initialize needs the controller: it links
 * calipers and shadows to the wheels and fits the common caliper and disk meshes. The setters,
 * called from Styling.Wheels, use only the lists, and a null tyre or rim set leaves the present
 * look.
 */
namespace Plinthwick;

/// <summary>
/// The swappable parts of a car's wheels: tyres with the rim holders inside them, rims, calipers and brake disks, and the
/// material slots that rim and caliper paint go to. Left and right wheels take mirrored meshes.
/// </summary>
public sealed class WheelsManager : Component
{
    public TireSettingsCollection tiresLeft = new();
    public TireSettingsCollection tiresRight = new();
    public MeshFilterCollection rimsLeft = new();
    public MeshFilterCollection rimsRight = new();
    public RendererSettingsCollection m_Rims = new();
    public RendererSettingsCollection m_Calipers = new();
    public MeshFilterCollection m_meshFilterCalipersLeft = new();
    public MeshFilterCollection m_meshFilterCalipersRight = new();
    public MeshFilterCollection m_meshFilterBrakeDisksLeft = new();
    public MeshFilterCollection m_meshFilterBrakeDisksRight = new();
    public Transform? caliperFL, caliperFR, caliperRL, caliperRR;
    public bool enableShadow;
    public Transform? shadowFL, shadowFR, shadowRL, shadowRR;

    public void Initialize(VehicleController controller)
    {
        // The three arrays share one order, front left, front right, rear left, rear right,
        // because the loops pair them by index. Changing the order of one alone would give a wheel
        // another wheel's caliper or shadow.
        VehicleWheel[] wheels = [controller.FrontLeft, controller.FrontRight, controller.RearLeft, controller.RearRight];
        Transform?[] calipers = [caliperFL, caliperFR, caliperRL, caliperRR];
        Transform?[] shadows = [shadowFL, shadowFR, shadowRL, shadowRR];
        for (int i = 0; i < wheels.Length; i++)
        {
            if (calipers[i] is { } caliper) wheels[i].Caliper = caliper;
        }

        for (int i = 0; i < wheels.Length; i++)
        {
            // A wheel may have no shadow. One that exists is either handed to its wheel or hidden,
            // so it does not stay visible with enableShadow off.
            if (shadows[i] is not { } shadow) continue;
            if (enableShadow) wheels[i].Shadow = shadow;
            else shadow.SceneObject.IsActive = false;
        }

        // When the assets hold no caliper or disk set, the renderers keep the meshes they have.
        if (WheelsAssets.caliper is { } caliperMeshes) Fit(m_meshFilterCalipersLeft, m_meshFilterCalipersRight, caliperMeshes);
        if (WheelsAssets.brakeDisks is { } disks) Fit(m_meshFilterBrakeDisksLeft, m_meshFilterBrakeDisksRight, disks);
    }

    /// <summary>A tyre also places and sizes the rim inside it.</summary>
    public void SetTires(WheelsAssets.Classes.Tires? value)
    {
        if (value is null) return;
        // The lists differ by side only, so the tyres of one side share a mesh, a rim position and
        // a rim size.
        foreach (TireSettings tire in tiresLeft) tire.Set(value.left);
        foreach (TireSettings tire in tiresRight) tire.Set(value.right);
    }

    public void SetRims(WheelsAssets.Classes.Meshes? value)
    {
        if (value is null) return;
        Fit(rimsLeft, rimsRight, value);
    }

    public void SetRimsMaterial(Action<Material>? setAction) => SetValue(m_Rims, setAction);

    public void SetCalipersMaterial(Action<Material>? setAction) => SetValue(m_Calipers, setAction);

    private static void Fit(MeshFilterCollection left, MeshFilterCollection right, WheelsAssets.Classes.Meshes meshes)
    {
        // An empty entry is skipped, so a gap in the list does not stop the rest.
        foreach (MeshRenderer? filter in left) filter?.Mesh = meshes.left;
        foreach (MeshRenderer? filter in right) filter?.Mesh = meshes.right;
    }

    private static void SetValue(RendererSettingsCollection slots, Action<Material>? setAction)
    {
        foreach (CarManager.Styling.MaterialStyling.RendererSettings slot in slots)
        {
            // IsMaterial is asked first because slot.material uses the renderer and the index
            // without checking them. A slot that fails is passed over and the others are still
            // painted.
            if (slot.IsMaterial() && setAction is not null) setAction(slot.material);
        }
    }

    public sealed class TireSettingsCollection : ReorderableArray<TireSettings>;

    public sealed class MeshFilterCollection : ReorderableArray<MeshRenderer?>;

    /// <summary>
    /// A separate type from the collection of the same name in MaterialStyling, so one cannot be
    /// passed for the other, though both hold the same kind of slot.
    /// </summary>
    public sealed class RendererSettingsCollection : ReorderableArray<CarManager.Styling.MaterialStyling.RendererSettings>;

    /// <summary>One tyre, and the holder of the rim that sits in it.</summary>
    public sealed class TireSettings
    {
        public MeshRenderer? meshFilter;
        /// <summary>
        /// The holder is moved and scaled, not the rim's mesh, so a rim swapped in later keeps the
        /// fit of the tyre, and SetTires and SetRims can come in either order.
        /// </summary>
        public Transform? child;

        public bool IsSetted() => meshFilter is not null;

        public void Set(WheelsAssets.Classes.Tires.Tire? value)
        {
            // A null value clears the tyre's mesh, while the holder stays where it was last put.
            meshFilter?.Mesh = value?.mesh;
            if (value is null || child is null) return;
            child.LocalPosition = value.rimsPosition;
            child.LocalScale = value.rimsScale;
        }
    }
}
