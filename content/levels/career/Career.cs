namespace Plinthwick.Content;

/// <summary>The first career's levels in the order they open. A level's id is its place in the list plus one.</summary>
public static class Career
{
    public static IReadOnlyList<CareerLevel> Levels { get; } =
    [
        new(FirstFlight.TemplateName, FirstFlight.Track, FirstFlight.Build),
        new(AgainstTheClock.TemplateName, AgainstTheClock.Track, AgainstTheClock.Build),
        new(GreenMeansGo.TemplateName, GreenMeansGo.Track, GreenMeansGo.Build),
        new(CrateRun.TemplateName, CrateRun.Track, CrateRun.Build),
        new(OverTheEdge.TemplateName, OverTheEdge.Track, OverTheEdge.Build),
        new(Sideways.TemplateName, Sideways.Track, Sideways.Build),
    ];
}

/// <summary>
/// One career level: its track, its template for the bakery, and the bare level without meshes that its card is read from,
/// each built once however often they are asked for.
/// </summary>
public sealed class CareerLevel(string name, Func<Track> track, Func<bool, SceneObject> build)
{
    private readonly Lazy<SceneObject> _template = new(() => build(true));
    private readonly Lazy<SceneObject> _bare = new(() => build(false));

    public string Name => name;

    /// <summary>Laid afresh, as the template's own was.</summary>
    public Track Track() => track();

    public SceneObject Template => _template.Value;

    /// <summary>The template without the meshes of road and world.</summary>
    public SceneObject Bare => _bare.Value;

    /// <summary>What the template says of itself, read off the bare level.</summary>
    public StuntsLevel Level => Bare.Get<StuntsLevelMono>()!.levelSettings;
}
