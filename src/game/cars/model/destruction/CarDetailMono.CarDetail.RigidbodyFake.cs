namespace Plinthwick;

public sealed partial class CarDetailMono
{
    public sealed partial class CarDetail
    {
        /// <summary>
        /// A body's settings kept while the part has no body. Every body is drawn interpolated and none is held on an axis, so
        /// those have nothing to keep; how it meets fast things is whether it is continuous.
        /// </summary>
        public sealed class RigidbodyFake
        {
            public float mass { get; set; }
            public float drag { get; set; }
            public float angularDrag { get; set; }
            public bool useGravity { get; set; }
            public bool isKinematic { get; set; }
            public bool isContinuous { get; set; }
            public float friction { get; set; }
            public bool maySleep { get; set; }

            public void CopyFrom(RigidBody body) =>
                (mass, drag, angularDrag, useGravity, isKinematic, isContinuous, friction, maySleep) =
                (body.Mass, body.Drag, body.AngularDrag, body.UsesGravity, body.IsKinematic, body.IsContinuous, body.Friction, body.MaySleep);

            public RigidBody Make() => new()
            {
                Mass = mass,
                Drag = drag,
                AngularDrag = angularDrag,
                UsesGravity = useGravity,
                IsKinematic = isKinematic,
                IsContinuous = isContinuous,
                Friction = friction,
                MaySleep = maySleep,
            };
        }
    }
}
