/*
 * Casts a component's transform to RectTransform, failing when it is another kind.
 */
namespace Plinthwick.Tests;

internal static class ScreenParts
{
    public static RectTransform RectOf(this Component part) => (RectTransform)part.Transform;
}
