/*
 * Saves, removes and rebuilds a part's transform, body, hinge and collider as its health changes.
 * Initialize saves the first three, and the restore methods work from those copies, so they still
 * work once the components are removed. Weaken puts back the transform, then the body, then the
 * hinge; a step whose object is gone or was never saved does nothing.
 */
namespace Plinthwick;

public sealed partial class CarDetailMono
{
    public sealed partial class CarDetail
    {
        public void SaveTransform()
        {
            if (m_gameObject.IfAlive() is not { Transform: var transform }) return;
            (parentDefault, localPositionDefault, localEulerAnglesDefault) = (transform.Parent, transform.LocalPosition, transform.LocalEulerAngles);
        }

        public void RestoreTransform()
        {
            if (m_gameObject.IfAlive() is not { Transform: var transform }) return;
            // The parent comes first because the saved position and angles are relative to it. If
            // it is gone, the part is left without a parent.
            transform.SetParent(parentDefault.IfAlive());
            (transform.LocalPosition, transform.LocalEulerAngles) = (localPositionDefault, localEulerAnglesDefault);
        }

        public void SaveRigidbody()
        {
            // A part without a body leaves no saved copy, so RestoreRigidbody later adds none.
            if ((rigidbody = m_gameObject?.Get<RigidBody>()) is not { } body) return;
            (rigidbodyDefault ??= new()).CopyFrom(body);
        }

        /// <summary>A body still waiting to be removed at the end of the frame counts as there.</summary>
        public void RestoreRigidbody()
        {
            // Checking for a live body first makes repeated calls harmless: Detach can follow
            // Weaken without adding a second one.
            if (rigidbodyDefault is null || rigidbody.IfAlive() is not null || m_gameObject.IfAlive() is not { } part) return;
            rigidbody = part.Add(rigidbodyDefault.Make());
        }

        /// <summary>
        /// The field keeps its reference, so later code must ask IfAlive and not just compare it
        /// with null.
        /// </summary>
        public void DestroyRigidbody() => rigidbody.IfAlive()?.Remove();

        public void SaveHingeJoint()
        {
            if ((hingeJoint = m_gameObject?.Get<HingeJoint>()) is not { } joint) return;
            (hingeJointDefault ??= new()).CopyFrom(joint);
        }

        /// <inheritdoc cref="RestoreRigidbody"/>
        public void RestoreHingeJoint()
        {
            if (hingeJointDefault is null || hingeJoint.IfAlive() is not null || m_gameObject.IfAlive() is not { } part) return;
            hingeJoint = part.Add(hingeJointDefault.Make());
        }

        public void DestroyHingeJoint() => hingeJoint.IfAlive()?.Remove();

        /// <summary>The first time, the collider is also kept from colliding with the rest of its car.</summary>
        public void RestoreCollider(bool isTrigger)
        {
            if (collider.IfAlive() is { } held)
            {
                // A collider already held changes only between sensing and solid; its ignored
                // pairs are not set up again.
                held.IsTrigger = isTrigger;
                return;
            }

            if (m_gameObject.IfAlive() is not { } part) return;
            collider = part.GetOrAdd<MeshCollider>();
            (collider.IsConvex, collider.IsTrigger) = (true, isTrigger);
            carManager?.destruction.IgnoreCollision(collider);
        }

        public void IgnoreCollider(Collider col)
        {
            // Skipping itself lets a caller go through a list that includes this part's own
            // collider.
            if (collider.IfAlive() is { } own && own != col) Physics.IgnoreCollision(own, col);
        }
    }
}
