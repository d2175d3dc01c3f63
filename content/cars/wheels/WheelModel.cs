namespace Plinthwick.Content;

/// <summary>How wheel parts are drawn: as lathes round y, then turned so that the axle runs along x.</summary>
internal static class WheelModel
{
    /// <summary>Turns a wheel's axle from y, where lathes put it, to x.</summary>
    internal static Shape Sideways(Shape shape) => shape.Place(new Pose(Vector3.Zero, Quaternion.Between(Vector3.Up, Vector3.Right)));
}
