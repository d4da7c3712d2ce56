/*
 * Sets, shifts or steps a transform's position, scale and rotation, together or by single axis. A
 * single-axis setter reads the whole vector, makes a copy with one component replaced and assigns
 * that copy, which is what makes the change reach the transform. The Translate methods add to the
 * present position, and the MoveTowards methods compute a new component and pass it to the
 * matching setter. Nothing is remembered between calls.
 */
namespace CinderCore.Extensions;

public static partial class TransformExtensions
{
    /// <summary>
    /// The block names the receiver once for all its methods, which are called as if they were the
    /// transform's own, as in transform.SetPositionX(5).
    /// </summary>
    extension(Transform argTransform)
    {
        // Assigns the property once, where calling the X, Y and Z setters in turn would read and
        // write it three times.
        public void SetPosition(float argX, float argY, float argZ) => argTransform.Position = new(argX, argY, argZ);

        // From (1, 2, 3), a call with 5 gives (5, 2, 3); Y and Z are written back as they were
        // read.
        public void SetPositionX(float argX) => argTransform.Position = argTransform.Position with { X = argX };

        public void SetPositionY(float argY) => argTransform.Position = argTransform.Position with { Y = argY };

        public void SetPositionZ(float argZ) => argTransform.Position = argTransform.Position with { Z = argZ };

        public void SetLocalPosition(float argX, float argY, float argZ) => argTransform.LocalPosition = new(argX, argY, argZ);

        // Goes through LocalPosition, so the value counts relative to the parent, not to the
        // world.
        public void SetLocalPositionX(float argX) => argTransform.LocalPosition = argTransform.LocalPosition with { X = argX };

        public void SetLocalPositionY(float argY) => argTransform.LocalPosition = argTransform.LocalPosition with { Y = argY };

        public void SetLocalPositionZ(float argZ) => argTransform.LocalPosition = argTransform.LocalPosition with { Z = argZ };

        // Replaces the scale and doesn't multiply it: calling twice with 2, 2, 2 still leaves 2 on
        // each axis.
        public void SetLocalScale(float argX, float argY, float argZ) => argTransform.LocalScale = new(argX, argY, argZ);

        public void SetLocalScaleX(float argX) => argTransform.LocalScale = argTransform.LocalScale with { X = argX };

        public void SetLocalScaleY(float argY) => argTransform.LocalScale = argTransform.LocalScale with { Y = argY };

        public void SetLocalScaleZ(float argZ) => argTransform.LocalScale = argTransform.LocalScale with { Z = argZ };

        public void SetRotation(float argX, float argY, float argZ) => argTransform.EulerAngles = new(argX, argY, argZ);

        // The other two angles are those that EulerAngles reports at this moment, and they are
        // assigned again along with the new one.
        public void SetRotationX(float argX) => argTransform.EulerAngles = argTransform.EulerAngles with { X = argX };

        public void SetRotationY(float argY) => argTransform.EulerAngles = argTransform.EulerAngles with { Y = argY };

        public void SetRotationZ(float argZ) => argTransform.EulerAngles = argTransform.EulerAngles with { Z = argZ };

        public void SetLocalRotation(float argX, float argY, float argZ) => argTransform.LocalEulerAngles = new(argX, argY, argZ);

        // Works on the angles relative to the parent, so a turned parent still adds its own
        // rotation to the result.
        public void SetLocalRotationX(float argX) => argTransform.LocalEulerAngles = argTransform.LocalEulerAngles with { X = argX };

        public void SetLocalRotationY(float argY) => argTransform.LocalEulerAngles = argTransform.LocalEulerAngles with { Y = argY };

        public void SetLocalRotationZ(float argZ) => argTransform.LocalEulerAngles = argTransform.LocalEulerAngles with { Z = argZ };

        // Adds to the present position, so repeated calls build up: (1, 2, 3) moved by (0, 5, 0)
        // is (1, 7, 3), and then (1, 12, 3).
        public void TranslatePosition(float argX, float argY, float argZ) => argTransform.Position += new Vector3(argX, argY, argZ);

        // Passes 0 for the axes that stay, so a change to TranslatePosition reaches all three
        // single-axis forms.
        public void TranslatePositionX(float argX) => argTransform.TranslatePosition(argX, 0, 0);

        public void TranslatePositionY(float argY) => argTransform.TranslatePosition(0, argY, 0);

        public void TranslatePositionZ(float argZ) => argTransform.TranslatePosition(0, 0, argZ);

        // The offset is added to LocalPosition as it is, so it runs along the parent's axes and
        // isn't turned by the transform's own rotation.
        public void TranslateLocalPosition(float argX, float argY, float argZ) => argTransform.LocalPosition += new Vector3(argX, argY, argZ);

        public void TranslateLocalPositionX(float argX) => argTransform.TranslateLocalPosition(argX, 0, 0);

        public void TranslateLocalPositionY(float argY) => argTransform.TranslateLocalPosition(0, argY, 0);

        public void TranslateLocalPositionZ(float argZ) => argTransform.TranslateLocalPosition(0, 0, argZ);

        // Makes one step per call, and the caller repeats it. The limit is a distance, not a
        // speed: for 3 units a second at 0.02 seconds a tick, pass 0.06.
        public void MoveLocalPositionXTowards(float argTarget, float argMaxStep) =>
            argTransform.SetLocalPositionX(Scalar.MoveTowards(argTransform.LocalPosition.X, argTarget, argMaxStep));

        public void MoveLocalPositionYTowards(float argTarget, float argMaxStep) =>
            argTransform.SetLocalPositionY(Scalar.MoveTowards(argTransform.LocalPosition.Y, argTarget, argMaxStep));

        public void MoveLocalPositionZTowards(float argTarget, float argMaxStep) =>
            argTransform.SetLocalPositionZ(Scalar.MoveTowards(argTransform.LocalPosition.Z, argTarget, argMaxStep));
    }
}
