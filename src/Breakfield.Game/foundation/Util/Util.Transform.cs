using System.Numerics;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Foundation;

public static partial class Util
{
    /// <summary>
    /// Re-parenting and angle helpers. Angles are in degrees. Objects turn about z only, so where
    /// a caller hands over three Euler angles, z is the one applied.
    /// </summary>
    public static class Transform
    {
        private const float RAD_TO_DEG = 57.295776f;
        private const float DEG_TO_RAD = 0.017453292f;

        /// <summary>Makes <paramref name="target"/> a child of <paramref name="root"/>, places it and resets its local rotation and scale.</summary>
        public static void SetParent(SceneTransform target, SceneTransform? root, bool isWorld, Vector3 position) =>
            SetParent(target, root, isWorld, position, Vector3.Zero, Vector3.One);

        public static void SetParent(SceneTransform target, SceneTransform? root, bool isWorld, Vector3 position, Vector3 localEulerAngles) =>
            SetParent(target, root, isWorld, position, localEulerAngles, Vector3.One);

        public static void SetParent(SceneTransform target, SceneTransform? root, bool isWorld, Vector3 position, Vector3 localEulerAngles, Vector3 localScale)
        {
            target.SetParent(root, true);
            if (isWorld) target.Position = position;
            else target.LocalPosition = position;
            target.LocalRotation = localEulerAngles.Z;
            target.LocalScale = localScale;
        }

        public static void SetZeroLocalPosZ(SceneTransform target)
        {
            Vector3 p = target.LocalPosition;
            target.LocalPosition = new Vector3(p.X, p.Y, 0f);
        }

        public static float GetAngle(Vector2 start, Vector2 end) => GetAngle(start.X, start.Y, end.X, end.Y);

        public static float GetAngle(float startX, float startY, float endX, float endY) => MathF.Atan2(endY - startY, endX - startX) * RAD_TO_DEG;

        public static float GetAngleFromDirection(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * RAD_TO_DEG;

        public static Vector2 GetPosFromAngle(float angle)
        {
            float radian = GetRadianFromAngle(angle);
            return new Vector2(MathF.Cos(radian), MathF.Sin(radian));
        }

        public static float GetRadianFromAngle(float angle) => angle * DEG_TO_RAD;
    }
}
