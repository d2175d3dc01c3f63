/*
 * Builds the kit's pieces into a bare level and inspects them without running a game. The theory
 * takes each name in Budgets, has Build turn it into a scene object and counts its triangles; the
 * fact checks the parts that breakable and loose props must carry. Names in the table and in Build
 * must match.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The level kit's pieces as content builds them: cheap enough to stand by the dozen, and wired as the game expects.</summary>
public sealed class KitTests
{
    public static TheoryData<string, int> Budgets => new()
    {
        // Builder, most triangles drawn, its pieces included.
        { "Coin", 500 },
        { "Nitro", 700 },
        { "Mine", 700 },
        { "No gravity", 100 },
        { "Crate", 300 },
        { "Stack", 400 },
        { "Barrel", 600 },
        { "Cone", 400 },
        { "Regular gate", 40 },
        { "Finish gate", 800 },
    };

    [Theory]
    [MemberData(nameof(Budgets))]
    public void Every_piece_stays_within_its_triangle_budget(string name, int budget)
    {
        var level = new SceneObject("Level");
        SceneObject piece = Build(level, name);
        // Three indices make one triangle. Inactive renderers are counted too, so parts that start
        // hidden also use up the budget.
        int triangles = piece.GetAllInChildren<MeshRenderer>(includeInactive: true).Sum(renderer => renderer.Mesh!.Indices.Length / 3);

        // A tenth of the budget at least: a piece that bakes to a bare quad has lost its model.
        Assert.InRange(triangles, budget / 10, budget);
    }

    [Fact]
    public void Breakable_and_loose_props_carry_what_the_game_looks_for_and_their_arrows_start_hidden()
    {
        var level = new SceneObject("Level");
        // One of each breakable; the barrel is the explosive kind, which the budget theory does
        // not build.
        DestructibleObject[] breakables = [Props.Crate(level, Pose.Identity), Props.Stack(level, Pose.Identity), Props.Barrel(level, Pose.Identity, explosive: true)];
        NonDestructibleObject[] loose = [Props.Loose(level, Pose.Identity), Props.Loose(level, Pose.Identity, Props.LooseKind.Barrel)];
        Assert.All(breakables, prop =>
        {
            Assert.NotEmpty(prop.m_destructionClips);
            // Single both demands exactly one set of fragments and returns it.
            SceneObject fragments = Assert.Single(prop.m_destructedPrefabs);
            // Fewer than six bodies would make too poor a break.
            Assert.True(fragments.GetAllInChildren<RigidBody>().Count >= 6);
            Assert.NotNull(fragments.Get<FragmentBurst>());
            Assert.NotNull(prop.SceneObject.Get<AudioSource>());
            Assert.False(prop.arrow!.IsActive);
        });

        // Crates share one set of pieces in the level, kept switched off.
        Assert.Same(breakables[0].m_destructedPrefabs[0], Props.Crate(level, Pose.Identity).m_destructedPrefabs[0]);
        // The parent is what is switched off, and that keeps the fragments beneath it out of the
        // world.
        Assert.False(breakables[0].m_destructedPrefabs[0].Transform.Parent!.SceneObject.IsActive);
        // Loose props begin kinematic, so physics does not move them from where they were placed.
        Assert.All(loose, prop => Assert.True(prop.SceneObject.Get<RigidBody>() is { IsKinematic: true } && prop.arrow is { IsActive: false }));
    }

    /// <summary>
    /// The last arm takes every name not listed above it, Finish gate among them, so a new row in
    /// Budgets needs an arm of its own or it will measure a finish gate.
    /// </summary>
    private static SceneObject Build(SceneObject level, string name) => name switch
    {
        "Coin" => Pickups.Coin(level, Vector3.Zero).SceneObject,
        "Nitro" => Pickups.Nitro(level, Vector3.Zero).SceneObject,
        "Mine" => Pickups.Mine(level, Vector3.Zero).SceneObject,
        "No gravity" => Pickups.NoGravity(level, Pose.Identity, new Vector3(8f, 5f, 12f)).SceneObject,
        "Crate" => Props.Crate(level, Pose.Identity).SceneObject,
        "Stack" => Props.Stack(level, Pose.Identity).SceneObject,
        "Barrel" => Props.Barrel(level, Pose.Identity).SceneObject,
        "Cone" => Props.Loose(level, Pose.Identity).SceneObject,
        "Regular gate" => Gates.Add(level, Pose.Identity, Enums.CheckpointType.Regular, 12f).SceneObject,
        _ => Gates.Add(level, Pose.Identity, Enums.CheckpointType.Finish, 12f).SceneObject,
    };
}
