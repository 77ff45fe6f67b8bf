/*
 * Carries the view over from one camera mode to the next. SetMode captures the camera's pose here,
 * and each late update Interpolate runs after the new mode has placed the camera, damps the stored
 * pose towards that placement and writes it back. Progress lives in this mutable struct, so it
 * must be called on the stored field, not on a copy.
 */
namespace TessarGame.Character;

using TessarGame.Character.Utils;

public sealed partial class CameraManager
{
    /// <summary>The pose shown during a transition, which chases the pose of the new mode ever more tightly.</summary>
    public struct CameraTransform(Camera camera)
    {
        private const float FovSmoothTime = 0.05f;
        private const float Tolerance = 0.001f;

        private Vector3 pos = camera.Transform.Position;
        private Quaternion rot = camera.Transform.Rotation;
        private float fov = camera.FieldOfView;
        private Vector3 posVel;
        private Vector3 rotVel;
        private float fovVel;
        private float timeout;
        private float speedRatio = 1f;

        /// <summary>Replaces the camera's pose with the blended one, and tells whether they still differ.</summary>
        public bool Interpolate(Camera camera, float speed, float timeMax)
        {
            var goal = camera.Transform;
            var smoothTime = speedRatio * speed;
            pos = Vec.SmoothDamp(pos, goal.Position, ref posVel, smoothTime);
            TurnTowards(goal.EulerAngles, smoothTime);
            fov = Maths.SmoothDamp(fov, camera.FieldOfView, ref fovVel, FovSmoothTime);
            // Must be measured before SetPose, because goal is the camera's own transform and
            // would then equal the blended pose. The position is compared squared, so 0.001 allows
            // about 3 cm.
            var converged =
                Vector3.DistanceSquared(goal.Position, pos) < Tolerance
                && Rot.Angle(goal.Rotation, rot) < Tolerance
                && MathF.Abs(camera.FieldOfView - fov) < Tolerance;

            timeout += Clock.Delta;
            // Shrinks the next call's smoothing time: with speed 0.5 and timeMax 1, it is 0.375
            // after 0.25 s.
            speedRatio = 1f - Maths.Clamp01(timeout / timeMax);
            goal.SetPose(pos, rot);
            camera.FieldOfView = fov;
            return !converged;
        }

        private void TurnTowards(Vector3 goal, float smoothTime)
        {
            var angles = rot.ToEuler();
            angles.X = Maths.SmoothDampAngle(angles.X, goal.X, ref rotVel.X, smoothTime);
            angles.Y = Maths.SmoothDampAngle(angles.Y, goal.Y, ref rotVel.Y, smoothTime);
            angles.Z = Maths.SmoothDampAngle(angles.Z, goal.Z, ref rotVel.Z, smoothTime);
            // A non-finite angle would spoil the stored rotation for all later frames, so the
            // previous rotation is kept.
            if (angles.IsFinite())
            {
                rot = Rot.Euler(angles);
            }
            Math.CorrectRotationUp(ref rot);
        }
    }
}
