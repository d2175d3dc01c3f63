/*
 * Combines the stock values with the share bought of each upgrade. Each stat is worked out afresh
 * from the saved levels when asked for, with U supplying the share, or a full 1 when simulateMax
 * is set, so that callers can compare a car with its own ceiling. Update writes the results into
 * the controller and then raises the bar events; nothing here watches the levels, so it has to be
 * called again after one changes. applyUpgradesToController skips the levels and needs only the
 * controller and body it is given.
 */
namespace Plinthwick;

public sealed partial class CarManager
{
    /// <summary>Turns the car's saved upgrade levels into how it drives and into the garage's stat bars.</summary>
    public sealed partial class Upgrades
    {
        public Stock m_stock = new();

        /// <summary>
        /// While this is null, levels are read for car id 0 and Update does nothing.
        /// </summary>
        [Transient] public CarManager? car;

        public Stock stock => m_stock;

        public void Initialize(CarManager value) => car = value;

        /// <summary>The share of the upgrade's levels bought; not clamped, so a saved level past the top gives more.</summary>
        public float GetUpgrade(Enums.Upgrades type) =>
            (float)GameSettings.upgrades.GetLevel(type, car?.id ?? 0) / GameSettings.upgrades.GetUpgrade(type).m_max;

        /// <summary>
        /// Fully upgraded, the shares add up to half as much again: a stock 150 becomes 225.
        /// </summary>
        public float GetEngineTorque(bool simulateMax) =>
            m_stock.engineTorque * (1f + 0.35f * U(Enums.Upgrades.Engine, simulateMax) + 0.15f * U(Enums.Upgrades.Turbo, simulateMax));

        /// <summary>
        /// Fully upgraded, the shares add 0.35, so a stock 220 becomes 297.
        /// </summary>
        public float GetTopSpeed(bool simulateMax) =>
            m_stock.topSpeed * (1f + 0.2f * U(Enums.Upgrades.Engine, simulateMax) + 0.1f * U(Enums.Upgrades.Turbo, simulateMax)
                + 0.05f * U(Enums.Upgrades.Transmission, simulateMax));

        public float GetSteerHelper(bool simulateMax)
        {
            float s = m_stock.steerHelper;
            float bought = 0.4f * U(Enums.Upgrades.Transmission, simulateMax) + 0.35f * U(Enums.Upgrades.Tires, simulateMax)
                + 0.25f * U(Enums.Upgrades.Suspension, simulateMax);
            // The three weights sum to 1, so full upgrades close half the gap to 1: a stock 0.6
            // becomes 0.8.
            return s + (1f - s) * 0.5f * bought;
        }

        /// <summary>
        /// Runs from 1 with a stock of 0 and no nitro bought to 5 with both at 1. The constant 1
        /// keeps the divisor in Update above zero at the bottom of that range.
        /// </summary>
        public float GetNoSK(bool simulateMax) => Maths.Lerp(0f, 2f, m_stock.NoSK) + 1f + Maths.Lerp(0f, 2f, U(Enums.Upgrades.Nitro, simulateMax));

        /// <summary>
        /// The upgrades add up to 3 and a stock of 1 gives 10, which makes the 13 that the drag
        /// formula divides by.
        /// </summary>
        public float GetOffroad(bool simulateMax) =>
            10f * m_stock.offroad + 1.2f * U(Enums.Upgrades.Suspension, simulateMax) + 0.8f * U(Enums.Upgrades.Tires, simulateMax)
            + 1f * U(Enums.Upgrades.Transmission, simulateMax);

        /// <summary>
        /// The stock value counts once by itself and once more with a full roll cage: 0.5 gives
        /// 1.5, then 2.
        /// </summary>
        public float GetDurability(bool simulateMax) => 1f + m_stock.durability * (U(Enums.Upgrades.RollCage, simulateMax) + 1f);

        /// <summary>Writes the upgraded values into the car and tells the stat bars, which jump or glide to them.</summary>
        public void Update(bool instant)
        {
            if (car?.controller is not { } controller) return;
            (controller.DrivenWheels, controller.TotalGears) = (m_stock.wheelType, m_stock.totalGears);
            (controller.GearShiftingThreshold, controller.ClutchInertia) = (m_stock.gearShiftingThreshold, m_stock.clutchInertia);
            (controller.EngineTorque, controller.BrakeTorque, controller.MaxSpeed) = (GetEngineTorque(false), m_stock.brakeTorque, GetTopSpeed(false));
            (controller.MaxEngineRpm, controller.EngineInertia) = (m_stock.maxRPM, m_stock.engineInertia);
            // A stock value or saved level above its usual top can carry the sum past 1, so the
            // controller gets it clamped, while the Control bar below gets it unclamped.
            controller.SteerHelperLinearStrength = Maths.Clamp01(GetSteerHelper(false));
            controller.SteerHelperAngularStrength = Maths.Clamp01(GetSteerHelper(false));
            controller.Body.Mass = m_stock.weight;
            // Better offroad means less drag: a score of 1 gives about 0.046 and 13 gives 0. The
            // floor keeps a score above 13 from making drag negative.
            controller.Body.Drag = MathF.Max(0f, (1f - GetOffroad(false) / 13f) * 0.05f);
            // A higher score burns nitro more slowly: 1 gives 25, and 3 gives about 8.3.
            controller.NitroConsumption = 25f / GetNoSK(false);
            // Durability 1 is 100 health, so each update also sets the health display anew from
            // the upgraded maximum.
            UIHealth.SetHealth(GetDurability(false) * 100f);
            (controller.HasNitro, controller.HasTurbo) = (true, GetUpgrade(Enums.Upgrades.Turbo) > 0f);
            controller.CreateGearCurves();
            VehicleSettings.Current.BlowOffClips = GameSettings.upgrades.m_clips;

            // The bars are told in this order, which is not the order of their kinds.
            OnUpgradeUpdatedEvent(Enums.UpgradeBar.Speed, GetTopSpeed(false), instant);
            OnUpgradeUpdatedEvent(Enums.UpgradeBar.Control, GetSteerHelper(false), instant);
            OnUpgradeUpdatedEvent(Enums.UpgradeBar.Durability, GetDurability(false), instant);
            OnUpgradeUpdatedEvent(Enums.UpgradeBar.Offroad, GetOffroad(false), instant);
            OnUpgradeUpdatedEvent(Enums.UpgradeBar.Nitro, GetNoSK(false), instant);
        }

        /// <summary>The stock values alone, as a template is authored: no health, sounds or bars.</summary>
        public void applyUpgradesToController(VehicleController controller, RigidBody rb)
        {
            (controller.DrivenWheels, controller.TotalGears) = (m_stock.wheelType, m_stock.totalGears);
            (controller.GearShiftingThreshold, controller.ClutchInertia) = (m_stock.gearShiftingThreshold, m_stock.clutchInertia);
            (controller.EngineTorque, controller.BrakeTorque, controller.MaxSpeed) = (m_stock.engineTorque, m_stock.brakeTorque, m_stock.topSpeed);
            (controller.MaxEngineRpm, controller.EngineInertia) = (m_stock.maxRPM, m_stock.engineInertia);
            controller.SteerHelperLinearStrength = controller.SteerHelperAngularStrength = m_stock.steerHelper;
            rb.Mass = m_stock.weight;
            // The same drag formula as in Update, with the upgrade terms of GetOffroad left out.
            rb.Drag = MathF.Max(0f, (1f - 10f * m_stock.offroad / 13f) * 0.05f);
            (controller.HasNitro, controller.HasTurbo) = (true, true);
            controller.NitroConsumption = 25f / m_stock.NoSK;
        }

        /// <summary>
        /// With simulateMax the saved level is not read at all, so the answer is the same whatever
        /// has been bought.
        /// </summary>
        private float U(Enums.Upgrades type, bool simulateMax) => simulateMax ? 1f : GetUpgrade(type);
    }
}
