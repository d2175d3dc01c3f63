/*
 * Flies a crate on the ghost layer and one on the default layer at the same row of walls and
 * checks which of them stops each crate. Settled writes the engine's settings into a content
 * folder, and it runs as an argument of the base constructor, so the layer rules exist before the
 * engine starts.
 */
namespace Plinthwick.Tests;

/// <summary>Layers that the engine's settings keep apart neither collide nor sense each other; all others still do.</summary>
public sealed class LayerTests() : EngineTest(new HeadlessOptions { ContentFolder = Settled() })
{
    // Must equal the position of "Ghost" in the LayerNames that Settled writes.
    private const int Ghost = 1;

    [Fact]
    public void Layers_kept_apart_pass_through_each_other_and_only_those()
    {
        Host.FrameTime = Time.Step;
        Wall("Wall", 3f, layer: 0);
        Wall("Gate", 6f, layer: 0, isTrigger: true);
        Wall("Ghost wall", 9f, Ghost);
        // The crates fly 5 units apart, so they never meet, while the walls are 20 wide and stand
        // in the way of both.
        RigidBody ghost = Crate("Ghost", Ghost, x: 0f);
        RigidBody solid = Crate("Solid", layer: 0, x: 5f);
        (Witness ghostly, Witness solidly) = (ghost.SceneObject.Add<Witness>(), solid.SceneObject.Add<Witness>());
        Host.RunSeconds(2);

        Assert.Equal(Ghost, Layers.IndexOf("Ghost"));
        // Names are made distinct because a crate may touch the same wall more than once.
        Assert.Equal(("", "Ghost wall"), (ghostly.Passages, string.Join(", ", ghostly.Collisions.Select(hit => hit.Collider.Name).Distinct())));
        Assert.Equal("Wall", string.Join(", ", solidly.Collisions.Select(hit => hit.Collider.Name).Distinct()));
        // The ghost wall's face is at 8.75, so the crate's centre stops near 8.25. The solid crate
        // stops near 2.25, before the wall at 3.
        Assert.InRange(ghost.Transform.Position.Z, 7.5f, 9f);
        Assert.InRange(solid.Transform.Position.Z, 1.5f, 3f);
    }

    private static SceneObject Wall(string name, float z, int layer, bool isTrigger = false)
    {
        SceneObject wall = SceneObject.Create(name);
        (wall.Transform.Position, wall.Layer) = (new Vector3(0f, 0f, z), layer);
        wall.Add(new BoxCollider { Size = new Vector3(20f, 4f, 0.5f), IsTrigger = isTrigger });
        return wall;
    }

    private static RigidBody Crate(string name, int layer, float x)
    {
        SceneObject crate = SceneObject.Create(name);
        (crate.Transform.Position, crate.Layer) = (new Vector3(x, 0f, 0f), layer);
        crate.Add<BoxCollider>();
        RigidBody body = crate.Add(new RigidBody { Mass = 10f, UsesGravity = false, IsContinuous = true });
        body.Velocity = Vector3.Forward * 10f;
        return body;
    }

    /// <summary>A content folder whose only resource is the engine's settings, with the ghost layer kept apart from the default one.</summary>
    private static string Settled()
    {
        // An existing folder is reused and its file overwritten, so repeated runs start from the
        // same settings.
        string folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "layer-test-content")).FullName;
        var settings = new EngineSettings { LayerNames = ["Default", "Ghost"], LayersApart = [(0, Ghost)] };
        File.WriteAllBytes(Path.Combine(folder, Resources.FileName), new BundleBuilder(Types).Add(nameof(EngineSettings), settings).Build());
        return folder;
    }
}
