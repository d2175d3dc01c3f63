namespace Plinthwick.Platform;

/// <summary>Leaves out what is too far away to matter, layer by layer, for the <see cref="Platform.Camera"/> beside it.</summary>
public sealed class CameraCulling : Component
{
    /// <summary>In metres, for every layer without a distance of its own.</summary>
    public float DefaultCullDistance
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = 1500f;

    /// <summary>Metres by layer. A layer that must never be left out, such as the sea, gets infinity.</summary>
    public Dictionary<int, float> LayerCullDistances { get; } = [];

    public void SetLayerCullDistance(int layer, float metres)
    {
        LayerCullDistances[layer] = metres;
        Apply();
    }

    protected override void OnEnabled() => Apply();

    protected override void OnDisabled()
    {
        if (Get<Camera>() is not { } camera) return;
        camera.CullDistance = float.PositiveInfinity;
        camera.LayerCullDistances.Clear();
    }

    private void Apply()
    {
        if (!IsRunning || Get<Camera>() is not { } camera) return;
        camera.CullDistance = DefaultCullDistance;
        camera.LayerCullDistances.Clear();
        foreach ((int layer, float metres) in LayerCullDistances) camera.LayerCullDistances[layer] = metres;
    }
}
