/*
 * Compares the track that Courses.For finds for a built level with one built directly, by route
 * length and by the order of piece kinds. Both levels go through the same checks, so a mix-up of
 * the two tracks shows. The opposite case moves a level away from its track and expects null.
 */
using Plinthwick.Content;
using Plinthwick.Playtest;

namespace Plinthwick.Tests;

/// <summary>The autopilot's line for a level is the one its track was laid along, though two tracks start at one spot.</summary>
public sealed class CoursesTests
{
    public static TheoryData<string> Levels => [FreeRoam.TemplateName, TestDrive.TemplateName];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_gets_the_line_of_its_own_track(string name)
    {
        (SceneObject level, Track laid) = name == FreeRoam.TemplateName ? (FreeRoam.Build(), DriveTrack.Build()) : (TestDrive.Build(), TestDrive.Circuit());
        Track? found = Courses.For(level);
        Assert.NotNull(found);
        Assert.Equal(laid.Route.Length, found.Route.Length, 0.01f);
        Assert.Equal(laid.Pieces.Select(piece => piece.Kind), found.Pieces.Select(piece => piece.Kind));
    }

    [Fact]
    public void A_level_whose_road_no_track_laid_gets_none()
    {
        SceneObject level = TestDrive.Build();
        // Road and start shift by the same 500, so they still agree with each other.
        level.Transform.Find("Track")!.SceneObject.Transform.Position += new Vector3(0f, 0f, 500f);
        level.Get<StuntsLevelMono>()!.Level.Start!.Position += new Vector3(0f, 0f, 500f);
        Assert.Null(Courses.For(level));
    }
}
