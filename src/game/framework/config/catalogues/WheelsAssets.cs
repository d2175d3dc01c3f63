namespace Plinthwick;

/// <summary>The tyres, rims, calipers and brake disks a car's wheels can be built from; ids are places in the lists.</summary>
public sealed class WheelsAssets
{
    public Classes.TiresCollection m_tires = new();
    public Classes.RimsCollection m_rims = new();
    public Classes.Meshes m_caliper = new();
    public Classes.Meshes m_brakeDisks = new();

    public static WheelsAssets? settings => WheelsAssetsObject.settings;

    public static Classes.Meshes? caliper => settings?.m_caliper;

    public static Classes.Meshes? brakeDisks => settings?.m_brakeDisks;

    public static int RimsCount => settings?.m_rims.Count ?? 0;

    public static int TiresCount => settings?.m_tires.Count ?? 0;

    public static Classes.Tires? GetTires(int id)
    {
        if (settings is not { } wheels)
        {
            Log.Warning("settings is null");
            return null;
        }

        return id <= wheels.m_tires.Count - 1 ? wheels.m_tires[id] : null;
    }

    public static Classes.Meshes? GetRims(int id) => settings is { } wheels && id <= wheels.m_rims.Count - 1 ? wheels.m_rims[id] : null;

    public static class Classes
    {
        public sealed class TiresCollection : ReorderableArray<Tires>;

        public sealed class RimsCollection : ReorderableArray<Meshes>;

        /// <summary>A part for the wheels on each side, mirrored.</summary>
        public sealed class Meshes
        {
            public Mesh? m_left;
            public Mesh? m_right;

            public Mesh? left => m_left;
            public Mesh? right => m_right;
        }

        public sealed class Tires
        {
            public Tire m_left = new();
            public Tire m_right = new();

            public Tire left => m_left;
            public Tire right => m_right;

            public sealed class Tire
            {
                public Mesh? m_mesh;

                /// <summary>Where the rim sits inside this tyre, and its scale there, in the wheel's local space.</summary>
                public Vector3 m_rimsPosition;

                public Vector3 m_rimsScale = Vector3.One;

                public Mesh? mesh => m_mesh;
                public Vector3 rimsPosition => m_rimsPosition;
                public Vector3 rimsScale => m_rimsScale;
            }
        }
    }
}
