namespace Plinthwick;

public sealed partial class CarDetailMono
{
    public sealed partial class CarDetail
    {
        /// <summary>
        /// A hinge's settings kept while the part hangs on none, in the order they are given back. Our hinges have no bounce at
        /// their stops and no mass scaling, so there is nothing of those to keep.
        /// </summary>
        public sealed class HingeJointFake
        {
            public RigidBody? connectedBody;

            public bool useMotor { get; set; }
            public HingeMotor motor { get; set; }
            public bool useLimits { get; set; }
            public HingeLimits limits { get; set; }
            public bool useSpring { get; set; }
            public HingeSpring spring { get; set; }
            public Vector3 axis { get; set; }
            public Vector3 anchor { get; set; }
            public bool autoConfigureConnectedAnchor { get; set; }
            public Vector3 connectedAnchor { get; set; }
            public float breakForce { get; set; }
            public float breakTorque { get; set; }
            public bool enableCollision { get; set; }

            public void CopyFrom(HingeJoint joint)
            {
                (useMotor, motor, useLimits, limits, useSpring, spring) = (joint.UsesMotor, joint.Motor, joint.UsesLimits, joint.Limits, joint.UsesSpring, joint.Spring);
                (axis, anchor, autoConfigureConnectedAnchor, connectedAnchor) = (joint.Axis, joint.Anchor, joint.ConfiguresConnectedAnchor, joint.ConnectedAnchor);
                (breakForce, breakTorque, enableCollision, connectedBody) = (joint.BreakForce, joint.BreakTorque, joint.AllowsCollision, joint.ConnectedBody);
            }

            /// <summary>The connected anchor is the saved one, never worked out afresh from wherever the part is now.</summary>
            public HingeJoint Make() => new()
            {
                UsesMotor = useMotor,
                Motor = motor,
                UsesLimits = useLimits,
                Limits = limits,
                UsesSpring = useSpring,
                Spring = spring,
                Axis = axis,
                Anchor = anchor,
                ConfiguresConnectedAnchor = false,
                ConnectedAnchor = connectedAnchor,
                BreakForce = breakForce,
                BreakTorque = breakTorque,
                AllowsCollision = enableCollision,
                ConnectedBody = connectedBody,
            };
        }
    }
}
