namespace Plinthwick;

public sealed partial class CarsManager
{
    /// <summary>Cars longer than this, in metres, overhang the turntable and stand on the extra stand.</summary>
    private const float LongCar = 10f;

    /// <summary>Taller cars lift the camera's pivot by half of what they have above this, in metres.</summary>
    private const float TallCar = 1.5f;

    private void SetCar(int id)
    {
        if (!m_collection.TryGetValue(id, out CarManager? shown)) return;
        m_index = m_collection.IndexOf(id);
        m_car = shown;
        shown.upgrades.Update(false);
        shown.styling.Update();
        shown.sound.SetActive(false);
        NewCar.SetActive(false);

        // At the end of the frame, after the carousel has put the last car away.
        EventManager.InvokeInNextFrame(() =>
        {
            if (m_car?.mono?.SceneObject.IfAlive() is null) return;
            m_car.SetActive(true);
            m_car.SetPosition(startPosition, startRotation);
        });

        float length = shown.length, height = shown.height;
        if (OrbitCamera.Main is { } orbit)
        {
            (orbit.MinDistance, orbit.MaxDistance) = (1f + length / 2f, 2.5f + length / 2f);
            orbit.Pivot?.LocalPosition = new Vector3(0f, height > TallCar ? (height - TallCar) / 2f : 0f, 0f);
        }

        AdditionalStand.SetActive(length > LongCar);
        GameSettings.selection.SelectCar(id);
        OnCarChanged?.Invoke(id);
    }
}
