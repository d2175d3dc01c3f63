/*
 * Fixes the conventions for rotations and nested transforms with worked numbers. Forward is +Z,
 * right is +X and up is +Y. Objects are made with new and need no running host, as only their
 * transforms are read.
 */
namespace Plinthwick.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// In the last row the roll of 30 turns forward about itself and changes nothing; the pitch of
    /// -45 lifts it to (0, 0.7071, 0.7071), and the yaw of 90 swings that towards +X.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-45, 90, 30, 0.7071f, 0.7071f, 0)]
    public void Space_is_left_handed_and_angles_apply_z_x_y(float x, float y, float z, float right, float up, float forward) =>
        Near(new Vector3(right, up, forward), Quaternion.Euler(x, y, z) * Vector3.Forward);

    /// <summary>
    /// At a pitch of 90, yaw and roll share an axis, so only 50 - 20 = 30 can be read back, given
    /// as yaw. A pitch of 120 comes back as 60 with the other two turned by 180.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -20, -30, 350, 340, 330)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    public void Angles_read_back_within_one_turn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void A_child_follows_its_parents_and_can_keep_its_place_when_it_leaves()
    {
        Transform parent = new SceneObject("Parent").Transform;
        Transform child = parent.SceneObject.AddChild("Middle").AddChild("Child").Transform;
        child.LocalPosition = Vector3.Forward;
        Near(Vector3.Forward, child.Position);

        parent.Pose = new Pose(new Vector3(10, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        // One unit forward, doubled by the scale and turned to +X, adds 2 to the parent's 10.
        Near(new Vector3(12, 0, 0), child.Position);
        Assert.Same(child, parent.Find("Middle/Child"));
        // A transform can't go under its own descendant, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));

        child.SetParent(null, keepWorldPose: true);
        Near(new Vector3(12, 0, 0), child.LocalPosition);
        Near(new Vector3(2), child.LocalScale);
        Near(Vector3.Right, child.Forward);
    }

    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}");
}
