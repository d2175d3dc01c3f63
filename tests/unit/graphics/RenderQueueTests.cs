/*
 * Checks which renderers a RenderQueue collects for a camera or a shadow view, in what order, and
 * that a renderer's own material stays its own. Place() puts a small triangle at a spot on the
 * ground plane, a collecting call fills the queue, and Names() turns the result into one string,
 * so that a single comparison covers both membership and order.
 */
namespace Plinthwick.Tests;

public sealed class RenderQueueTests : EngineTest
{
    /// <summary>
    /// Shared by the tests of this class, so a change written to one of these instead of to a
    /// renderer's own material would show in other tests.
    /// </summary>
    private static readonly Material Solid = new();
    private static readonly Material Glass = new() { Blend = BlendMode.Alpha };

    private readonly Camera _camera;
    private readonly RenderQueue _queue = new();

    public RenderQueueTests() => _camera = SceneObject.Create("Camera").Add<Camera>();

    [Fact]
    public void A_camera_leaves_out_what_is_beside_it_masked_too_far_or_switched_off()
    {
        Place("ahead", 0, 10);
        // The mesh reaches one unit to each side, so this one starts at x 9.9 and the one called
        // beside starts at 12. The side of the view passes between them.
        Place("at the edge", 10.9f, 10);
        Place("beside", 13, 10);
        Place("behind", 0, -10);
        Place("off", 0, 10).Enabled = false;
        Place("masked", 0, 10).SceneObject.Layer = 1;
        Place("too far", 0, 200);
        Place("far scenery", 0, 200).SceneObject.Layer = 2;
        _camera.CullingMask = ~Layers.Mask(1);
        // Both distant things stand at 200, beyond the general limit of 100. The one on layer 2
        // stays because its layer's own limit is 500.
        _camera.CullDistance = 100f;
        _camera.LayerCullDistances[2] = 500f;

        _queue.CollectVisible(Host.Engine.Graphics, _camera);

        Assert.Equal("ahead, at the edge, far scenery", Names(_queue.Opaque));
    }

    [Fact]
    public void Opaque_things_go_near_to_far_and_blended_ones_far_to_near_without_allocating()
    {
        // Neither ascending nor descending, so the order of adding cannot pass for a sorted result
        // in either list.
        foreach (int distance in new[] { 20, 10, 30 })
        {
            Place($"{distance}", 0, distance);
            Place($"{distance}", 0, distance).SharedMaterials = [Glass];
        }

        Host.Rendered += () => _queue.CollectVisible(Host.Engine.Graphics, _camera);

        // This has to come before the names are read, since the frames it runs are what fill the
        // queue.
        Assert.Equal(0, AllocatedInSteadyFrames());
        Assert.Equal(("10, 20, 30", "30, 20, 10"), (Names(_queue.Opaque), Names(_queue.Blended)));
    }

    [Fact]
    public void Something_out_of_sight_still_casts_its_shadow_into_view()
    {
        Sunlight sun = SceneObject.Create("Sun").Add<Sunlight>();
        // Turned to shine straight down, so the thing 100 units up throws its shadow on the spot
        // 10 ahead of the camera.
        sun.Transform.EulerAngles = new Vector3(90, 0, 0);
        Place("overhead", 0, 10).Transform.Position += Vector3.Up * 100f;
        Place("shadowless", 0, 10).CastsShadows = false;
        Place("out of reach", 0, 500);

        _queue.CollectCasters(Host.Engine.Graphics, _camera, sun.ShadowView(_camera.Transform.Pose, 1024));

        Assert.Equal("overhead", Names(_queue.Opaque));
    }

    [Fact]
    public void Painting_one_renderer_leaves_the_others_and_the_asset_alone()
    {
        MeshRenderer painted = Place("painted", 0, 10);
        MeshRenderer other = Place("other", 0, 10);

        painted.Material.SetColor(Properties.Color, Color.White).SetTextureScale(Properties.MainTex, new Vector2(5, 3));

        Assert.Equal(Color.White, painted.DrawnMaterialAt(0).GetColor(Properties.Color));
        Assert.Equal(Color.Clear, other.DrawnMaterialAt(0).GetColor(Properties.Color));
        Assert.Equal(Vector2.One, Solid.GetTextureScale(Properties.MainTex));
    }

    private static string Names(ReadOnlySpan<Draw> draws) => string.Join(", ", draws.ToArray().Select(draw => draw.Renderer.Name));

    private static MeshRenderer Place(string name, float x, float z)
    {
        // The corners span -1 to 1 on all three axes, which gives the flat triangle a bounding box
        // with depth.
        Vertex[] corners = [.. new[] { -Vector3.One, Vector3.One, Vector3.Up }.Select(corner => default(Vertex) with { Position = corner })];
        SceneObject owner = SceneObject.Create(name);
        owner.Transform.Position = new Vector3(x, 0, z);
        return owner.Add(new MeshRenderer { Mesh = new Mesh(corners, [0, 1, 2]), SharedMaterials = [Solid] });
    }
}
