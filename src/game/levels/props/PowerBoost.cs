namespace Plinthwick;

/// <summary>
/// A road pad that speeds the player's car up or holds it back when the car's front-left wheel rolls on this object's
/// collider. Each pad fires at most once per its duration of real time, however long the wheel stays on it.
/// </summary>
public sealed class PowerBoost : Component
{
    public Enums.PowerBoostType type;

    private Routine? powerBoostRoutine;

    public bool isPowerBoosting { get; private set; }

    public static VehicleController? car => VehicleSceneManager.ActivePlayerVehicle;

    public void SetType(Enums.PowerBoostType value) => type = value;

    public void StartPowerBoost(Enums.PowerBoostType type)
    {
        if (isPowerBoosting) return;
        powerBoostRoutine?.Stop();
        powerBoostRoutine = StartRoutine(type == Enums.PowerBoostType.Up ? PowerUp() : PowerDown());
    }

    protected override void OnFrame()
    {
        if (car?.FrontLeft.GroundHit is { } hit && hit.Collider.SceneObject == SceneObject) StartPowerBoost(type);
    }

    // The routine ends with the object; the lock must not outlive it.
    protected override void OnDisabled() => isPowerBoosting = false;

    private IEnumerator<Wait> PowerUp()
    {
        GameSettings.Classes.Stunts.PowerBoost tuning = GameSettings.stunts.powerUp;
        if (car is { } player && player.Body.Velocity != Vector3.Zero)
        {
            // An acceleration, so that a heavy car gains as much as a light one.
            player.Body.AddForce(player.Body.Velocity.Normalized * tuning.forceMultiplier, ForceMode.Acceleration);
        }

        GameSettings.motionBlur.Enable(tuning.duration);
        Audio.PlaySfxNative(AudioAssets.settings?.m_powerUpClip);
        return Lock(tuning.duration);
    }

    private IEnumerator<Wait> PowerDown()
    {
        GameSettings.Classes.Stunts.PowerBoost tuning = GameSettings.stunts.powerDown;
        if (car is { } player && tuning.forceMultiplier != 0f) player.Body.Velocity /= tuning.forceMultiplier;
        Audio.PlaySfxNative(AudioAssets.settings?.m_powerDownClip);
        return Lock(tuning.duration);
    }

    private IEnumerator<Wait> Lock(float seconds)
    {
        isPowerBoosting = true;
        yield return Wait.RealSeconds(seconds);
        isPowerBoosting = false;
    }
}
