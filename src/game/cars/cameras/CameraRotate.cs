/*
 * Eases a camera towards wanted angles and a wanted distance. OnEnabled takes the starting values
 * from the transform; each late frame, input or idling changes xDeg, yDeg and desiredDistance, and
 * Turn blends the rotation. The position comes last, because it is worked out from that rotation
 * and the eased distance.
 */
namespace Plinthwick;

/// <summary>
/// A view that the mouse orbits: drag to turn, wheel to zoom, and after a while without a drag it starts turning by itself,
/// slowly gathering speed. Every step counts the fixed 0.02 s rather than the frame's time.
/// </summary>
public sealed class CameraRotate : Component
{
    private const float Step = 0.02f;

    /// <summary>The engine's mouse axes are about a tenth of the pixels moved.</summary>
    private const float AxisPerPixel = 0.1f;

    /// <summary>The engine's scroll-wheel axis gives a tenth for each notch.</summary>
    private const float AxisPerNotch = 0.1f;

    public Transform? targetObject;
    public Vector3 targetOffset;
    public float averageDistance = 5f;
    public float maxDistance = 20f;
    public float minDistance = 0.6f;
    public float xSpeed = 200f;
    public float ySpeed = 200f;
    public int yMinLimit = -80;
    public int yMaxLimit = 80;
    public int zoomSpeed = 40;
    /// <summary>
    /// Eases turning as well as zoom: at 5, a frame closes 5 * 0.02 = 0.1 of the remaining gap, or
    /// 0.2 for turning without a drag.
    /// </summary>
    public float zoomDampening = 5f;

    /// <summary>Idle seconds, counted at 0.02 a frame, before it turns by itself; 0 or less never.</summary>
    public float rotateOnOff = 1f;

    [Transient] private float xDeg, yDeg, currentDistance, desiredDistance, idleTimer, idleSmooth;
    [Transient] private Quaternion currentRotation, desiredRotation, rotation;
    [Transient] private Vector3 position;

    protected override void OnEnabled()
    {
        if (targetObject.IfAlive() is null)
        {
            // Placed averageDistance straight ahead, so with no offset the camera starts where it
            // already stands.
            SceneObject target = SceneObject.Create("Cam Target");
            target.Transform.Position = Transform.Position + Transform.Forward * averageDistance;
            targetObject = target.Transform;
        }

        currentDistance = desiredDistance = averageDistance;
        rotation = currentRotation = desiredRotation = Transform.Rotation;
        xDeg = AngleBetween(Vector3.Right, Transform.Right);
        yDeg = AngleBetween(Vector3.Up, Transform.Up);
        (idleTimer, idleSmooth) = (0f, 0f);
        position = targetObject!.Position - (rotation * Vector3.Forward * currentDistance + targetOffset);
    }

    protected override void OnLateFrame()
    {
        if (targetObject.IfAlive() is not { } target) return;
        Vector2 axes = Input.MouseDelta * AxisPerPixel * new Vector2(1f, -1f);
        if (Input.IsHeld(PointerButton.Middle) && Input.IsHeld(Key.LeftAlt) && Input.IsHeld(Key.LeftControl))
        {
            // This drag zooms only: it skips Turn and leaves the idle count as it was. The change
            // is a share of the distance, held to the limits below.
            desiredDistance += MathF.Abs(desiredDistance) * (axes.Y * -Step * zoomSpeed * 0.125f);
        }
        else if (Input.IsHeld(PointerButton.Primary))
        {
            // At the defaults 100 pixels give 100 * 0.1 * 200 * 0.02 = 40 degrees.
            xDeg += axes.X * xSpeed * Step;
            yDeg -= axes.Y * ySpeed * Step;
            Turn(zoomDampening * Step);
            (idleTimer, idleSmooth) = (0f, 0f);
        }
        else
        {
            idleTimer += Step;
            if (rotateOnOff > 0f && idleTimer > rotateOnOff)
            {
                // Grows by 0.5% of itself plus 0.0001 a frame, the latter getting it off zero. At
                // 1, the default xSpeed turns 0.2 degrees a frame.
                idleSmooth = Maths.Clamp01(idleSmooth + (idleSmooth + Step) * 0.005f);
                xDeg += idleSmooth * xSpeed * 0.001f;
            }

            Turn(zoomDampening * Step * 2f);
        }

        // One notch at the defaults takes 0.08 of the distance, 5 to 4.6. minDistance must not
        // exceed maxDistance, or Clamp throws.
        desiredDistance = Math.Clamp(desiredDistance - Input.Wheel.Y * AxisPerNotch * Step * zoomSpeed * MathF.Abs(desiredDistance), minDistance, maxDistance);
        currentDistance = Maths.Lerp(currentDistance, desiredDistance, zoomDampening * Step);
        position = target.Position - (rotation * Vector3.Forward * currentDistance + targetOffset);
        Transform.Position = position;
    }

    public static float ClampAngle(float angle, float min, float max)
    {
        // Takes off one turn at most before limiting: 370 becomes 10.
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        return Math.Clamp(angle, min, max);
    }

    private void Turn(float share)
    {
        yDeg = ClampAngle(yDeg, yMinLimit, yMaxLimit);
        desiredRotation = Quaternion.Euler(yDeg, xDeg, 0f);
        currentRotation = Transform.Rotation;
        rotation = Quaternion.Lerp(currentRotation, desiredRotation, Maths.Clamp01(share));
        Transform.Rotation = rotation;
    }

    /// <summary>
    /// Unsigned, 0 to 180 degrees. Rounding can push the dot product just past 1, where Acos would
    /// give NaN.
    /// </summary>
    private static float AngleBetween(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * 180f / MathF.PI;
}
