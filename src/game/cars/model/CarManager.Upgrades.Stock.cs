/*
 * Holds the base values that Upgrades reads through the getters. Engine torque, top speed,
 * steering help, offroad, NoSK and durability go through formulas there that add the upgrade
 * levels, while the rest reach the controller or its body unchanged.
 */
namespace Plinthwick;

public sealed partial class CarManager
{
    public sealed partial class Upgrades
    {
        /// <summary>How the car drives with nothing bought; upgrades scale some of these.</summary>
        public sealed class Stock
        {
            public VehicleController.WheelType m_wheelType = VehicleController.WheelType.AWD;
            public int m_totalGears = 6;
            public float m_gearShiftingThreshold = 0.85f;
            public float m_clutchInertia = 0.25f;
            public float m_engineTorque = 150f;
            public float m_brakeTorque = 6000f;

            /// <summary>Km/h.</summary>
            public float m_topSpeed = 220f;

            public float m_maxRPM = 7000f;
            public float m_engineInertia = 1f;
            /// <summary>
            /// At 1 upgrades add nothing, since they only close part of the gap between this and 1.
            /// </summary>
            public float m_steerHelper = 1f;

            /// <summary>Kilograms.</summary>
            public float m_weight = 1350f;

            /// <summary>
            /// Counted ten times over in GetOffroad, so 0.1 gives 1 before upgrades.
            /// </summary>
            public float m_offroad = 0.1f;
            public float m_NoSK;
            /// <summary>
            /// Scales what the roll cage adds, so at 0 GetDurability stays at 1 whatever the level.
            /// </summary>
            public float m_durability;

            public VehicleController.WheelType wheelType => m_wheelType;
            public int totalGears => m_totalGears;
            public float gearShiftingThreshold => m_gearShiftingThreshold;
            public float clutchInertia => m_clutchInertia;
            public float engineTorque => m_engineTorque;
            public float brakeTorque => m_brakeTorque;
            public float topSpeed => m_topSpeed;
            public float maxRPM => m_maxRPM;
            public float engineInertia => m_engineInertia;
            public float steerHelper => m_steerHelper;
            public float weight => m_weight;
            public float offroad => m_offroad;
            public float NoSK => m_NoSK;
            public float durability => m_durability;
        }
    }
}
