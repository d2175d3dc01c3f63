/*
 * Splits the wheels' looks between two targets: paint, tyres and rims go to the WheelsManager,
 * camber and ride height straight to the controller's wheels. Either may be absent, and its
 * setters then do nothing, so a car without a WheelsManager can still take camber and height.
 * Initialize must run before Set: it gives loading and saving their car and records the two
 * positions that SetCamber starts from. A value given to a setter alone is not kept until its Save
 * method is called.
 */
namespace Plinthwick;

public sealed partial class CarManager
{
    public sealed partial class Styling
    {
        /// <summary>
        /// Rim and caliper paint, tyre and rim models, camber and ride height. Camber also widens the track, measured from
        /// where the right wheels stood when the car was set up.
        /// </summary>
        public sealed class Wheels : Item
        {
            public WheelsManager? m_wheelsManager;
            public int m_stockRimsID;
            /// <summary>
            /// Local X of the front right wheel before camber is applied. The left wheel is placed
            /// at the negative of it, so the layout is taken to be symmetrical about X = 0; the
            /// rear pair works the same way.
            /// </summary>
            [Transient] public float m_frontPosition;
            [Transient] public float m_rearPosition;
            public int m_stockTiresID;
            public Color m_stockRimsColor;
            public float m_stockRimsMetallic;
            public Color m_stockCalipersColor;
            public float m_stockCalipersGlossiness;
            public float m_stockCamber;
            public float m_stockHeight;

            public WheelsManager? wheelsManager => m_wheelsManager;

            /// <summary>
            /// Speaks for the WheelsManager only, not for camber and height. Styling.Update calls
            /// Set without asking it.
            /// </summary>
            public override bool IsAvailable() => m_wheelsManager is not null;

            public override void Initialize(CarManager value)
            {
                // The car is stored first, so that loading and saving work even when there is no
                // controller and the method ends early.
                base.Initialize(value);
                if (value.controller is not { } controller) return;
                m_wheelsManager?.Initialize(controller);
                // Both positions have to be read before SetCamber moves the wheels. Read again at
                // full camber, they would already hold the 5 cm shift, and the next SetCamber
                // would add its own on top.
                m_frontPosition = controller.FrontRight.Transform.LocalPosition.X;
                m_rearPosition = controller.RearRight.Transform.LocalPosition.X;
            }

            public override void Set()
            {
                SetRimsColor(LoadRimsColor());
                SetRimsMetallic(LoadRimsMetallic());
                SetCalipersColor(LoadCalipersColor());
                SetCalipersGlossiness(LoadCalipersGlossiness());
                SetTires(LoadTires());
                SetRims(LoadRims());
                SetCamber(LoadCamber());
                SetHeight(LoadHeight());
            }

            public Color LoadRimsColor() => Load(Saves.Cars.IsRimsColor, Saves.Cars.LoadRimsColor, m_stockRimsColor);

            public float LoadRimsMetallic() => Load(Saves.Cars.IsRimsMetallic, Saves.Cars.LoadRimsMetallic, m_stockRimsMetallic);

            public Color LoadCalipersColor() => Load(Saves.Cars.IsCalipersColor, Saves.Cars.LoadCalipersColor, m_stockCalipersColor);

            public float LoadCalipersGlossiness() =>
                Load(Saves.Cars.IsCalipersGlossiness, Saves.Cars.LoadCalipersGlossiness, m_stockCalipersGlossiness);

            public int LoadTires() => Load(Saves.Cars.IsTires, Saves.Cars.LoadTires, m_stockTiresID);

            public int LoadRims() => Load(Saves.Cars.IsRims, Saves.Cars.LoadRims, m_stockRimsID);

            public float LoadCamber() => Load(Saves.Cars.IsStanceCamber, Saves.Cars.LoadStanceCamber, m_stockCamber);

            public float LoadHeight() => Load(Saves.Cars.IsStanceHeight, Saves.Cars.LoadStanceHeight, m_stockHeight);

            public void SetRimsColor(Color value) => m_wheelsManager?.SetRimsMaterial(material => material.SetColor(Properties.Color, value));

            public void SetRimsMetallic(float value) => m_wheelsManager?.SetRimsMaterial(material => material.SetFloat(Properties.Metallic, value));

            public void SetCalipersColor(Color value) => m_wheelsManager?.SetCalipersMaterial(material => material.SetColor(Properties.Color, value));

            public void SetCalipersGlossiness(float value) =>
                m_wheelsManager?.SetCalipersMaterial(material => material.SetFloat(Properties.Glossiness, value));

            /// <summary>
            /// When the lookup gives null, WheelsManager.SetTires returns at once and the tyres
            /// stay as they are; SetRims works the same way.
            /// </summary>
            public void SetTires(int value) => m_wheelsManager?.SetTires(WheelsAssets.GetTires(value));

            public void SetRims(int value) => m_wheelsManager?.SetRims(WheelsAssets.GetRims(value));

            /// <summary>0 to 1: up to 15 degrees of camber, each wheel 5 cm further out.</summary>
            public void SetCamber(float value)
            {
                if (m_car?.controller is not { } controller) return;
                controller.WakeUp();
                float camber = value * 15f;
                // At 1 this is 15 / 300 = 0.05, and at 0.5 it is 7.5 / 300 = 0.025.
                float shift = camber / 300f;
                (VehicleWheel wheel, float x)[] placed =
                [
                    (controller.FrontLeft, -m_frontPosition - shift), (controller.FrontRight, m_frontPosition + shift),
                    (controller.RearLeft, -m_rearPosition - shift), (controller.RearRight, m_rearPosition + shift),
                ];
                // The targets come from the recorded positions, not from where the wheels are now,
                // so repeated calls do not add up. With a recorded X of 0.8 and full camber, the
                // right wheel goes to 0.85 and the left one to -0.85; going back to 0 returns them
                // to 0.8 and -0.8.
                foreach ((VehicleWheel wheel, float x) in placed)
                {
                    wheel.Camber = camber;
                    Vector3 at = wheel.Transform.LocalPosition;
                    // Only X is replaced; Y and Z stay as they were found.
                    wheel.Transform.LocalPosition = at with { X = x };
                }
            }

            /// <summary>0 to 1: suspension travel from 2 to 22 cm, also on extra rear wheels.</summary>
            public void SetHeight(float value)
            {
                if (m_car?.controller is not { } controller) return;
                foreach (VehicleWheel wheel in (VehicleWheel[])[controller.FrontLeft, controller.FrontRight, controller.RearLeft, controller.RearRight, .. controller.ExtraRearWheels])
                {
                    // 0 gives 0.02, 0.5 gives 0.12 and 1 gives 0.22, so the lowest setting still
                    // leaves some travel. The value is not limited here; keeping it within 0 to 1
                    // is up to the caller.
                    wheel.SuspensionDistance = value / 5f + 0.02f;
                }
            }

            public void SaveRimsColor(Color value) => Save(Saves.Cars.SaveRimsColor, value);

            public void SaveRimsMetallic(float value) => Save(Saves.Cars.SaveRimsMetallic, value);

            public void SaveCalipersColor(Color value) => Save(Saves.Cars.SaveCalipersColor, value);

            public void SaveCalipersGlossiness(float value) => Save(Saves.Cars.SaveCalipersGlossiness, value);

            public void SaveTires(int value) => Save(Saves.Cars.SaveTires, value);

            public void SaveRims(int value) => Save(Saves.Cars.SaveRims, value);

            public void SaveCamber(float value) => Save(Saves.Cars.SaveStanceCamber, value);

            public void SaveHeight(float value) => Save(Saves.Cars.SaveStanceHeight, value);
        }
    }
}
