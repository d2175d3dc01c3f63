namespace Plinthwick.Content;

/// <summary>A panel that can be knocked loose and off, in the car's own space.</summary>
/// <param name="Back">Its inside, seen only once it hangs loose; the single-mesh body leaves it out.</param>
/// <param name="Hinge">Where it hangs when loose; it swings about the pose's x axis.</param>
/// <param name="Swing">Degrees it may swing open, from 0 where it sits intact.</param>
public sealed record BreakablePart(string Name, Shape Shape, Shape Back, Pose Hinge, float Swing);
