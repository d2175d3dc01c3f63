namespace Plinthwick.Platform;

/// <summary>Something a camera draws: a mesh, with one material for each of its sub-meshes.</summary>
public abstract class Renderer : Component
{
    private Material?[] _ownMaterials = [];

    /// <summary>The assets, which other renderers use too. Setting them drops this renderer's own copies.</summary>
    public Material[] SharedMaterials
    {
        get;
        set => (field, _ownMaterials) = (value, []);
    } = [];

    /// <summary>Only opaque materials cast any.</summary>
    public bool CastsShadows { get; set; } = true;

    public int MaterialCount => SharedMaterials.Length;

    /// <summary>This renderer's own copy of its first material.</summary>
    public Material Material => MaterialAt(0);

    /// <summary>In world space; empty when there is nothing to draw.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Takes the mesh into world space.</summary>
    public virtual Matrix4x4 MeshToWorld => Transform.LocalToWorld;

    /// <summary>This renderer's place in <see cref="RenderWorld.Renderers"/>, so that leaving needs no search.</summary>
    internal int ListIndex { get; set; }

    /// <summary>This renderer's own copy of a material, made on first use: painting one car never paints another.</summary>
    public Material MaterialAt(int index)
    {
        if (_ownMaterials.Length != MaterialCount) _ownMaterials = new Material?[MaterialCount];
        return _ownMaterials[index] ??= SharedMaterials[index].Copy();
    }

    /// <summary>The own copy where there is one, without making any.</summary>
    public Material DrawnMaterialAt(int index) => (index < _ownMaterials.Length ? _ownMaterials[index] : null) ?? SharedMaterials[index];

    /// <summary>Called only when the renderer is in view, so a mesh that faces the camera can be built here.</summary>
    public abstract Mesh? MeshFor(in View view);

    protected override void OnEnabled() => Engine.Current.Graphics.Add(this);

    protected override void OnDisabled() => Engine.Current.Graphics.Remove(this);
}
