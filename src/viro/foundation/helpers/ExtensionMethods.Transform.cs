namespace VOXA.Extension;

public static partial class ExtensionMethods
{
    extension(Transform t)
    {
        public void SetPosition(float x, float y, float z) => t.Position = new Vector3(x, y, z);

        public void SetLocalPosition(float x, float y, float z) => t.LocalPosition = new Vector3(x, y, z);

        public void ShiftPosition(float x, float y, float z) => t.Position += new Vector3(x, y, z);

        public void ShiftLocalPosition(float x, float y, float z) => t.LocalPosition += new Vector3(x, y, z);

        public void SetX(float x) => t.Position = t.Position with { X = x };

        public void SetY(float y) => t.Position = t.Position with { Y = y };

        public void SetZ(float z) => t.Position = t.Position with { Z = z };

        public void SetLocalX(float x) => t.LocalPosition = t.LocalPosition with { X = x };

        public void SetLocalY(float y) => t.LocalPosition = t.LocalPosition with { Y = y };

        public void SetLocalZ(float z) => t.LocalPosition = t.LocalPosition with { Z = z };

        public void ShiftX(float x) => t.ShiftPosition(x, 0, 0);

        public void ShiftY(float y) => t.ShiftPosition(0, y, 0);

        public void ShiftZ(float z) => t.ShiftPosition(0, 0, z);

        public void ShiftLocalX(float x) => t.ShiftLocalPosition(x, 0, 0);

        public void ShiftLocalY(float y) => t.ShiftLocalPosition(0, y, 0);

        public void ShiftLocalZ(float z) => t.ShiftLocalPosition(0, 0, z);

        public void SetXRotation(float x) => t.Rotation = t.Rotation with { X = x };

        public void SetYRotation(float y) => t.Rotation = t.Rotation with { Y = y };

        public void SetZRotation(float z) => t.Rotation = t.Rotation with { Z = z };

        public void SetWRotation(float w) => t.Rotation = t.Rotation with { W = w };

        public void SetRotationEulerAngles(Vector3 degrees)
        {
            var radians = Vector3.DegreesToRadians(degrees);
            t.LocalRotation = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public void SetXScale(float x) => t.LocalScale = t.LocalScale with { X = x };

        public void SetYScale(float y) => t.LocalScale = t.LocalScale with { Y = y };

        public void SetZScale(float z) => t.LocalScale = t.LocalScale with { Z = z };

        /// <summary>The side on which the target lies: 1 for right, -1 for left, 0 for neither.</summary>
        public float AngleDir(Transform target)
        {
            var (forward, up) = (Vector3.Transform(Vector3.UnitZ, t.Rotation), Vector3.Transform(Vector3.UnitY, t.Rotation));
            return Math.Sign(Vector3.Dot(up, Vector3.Cross(forward, target.Position - t.Position)));
        }

        public IEnumerator<Wait> MoveObjectLerp(Vector3 start, Vector3 end, float time) =>
            Tween.Over(time, Curve.Linear, i => t.Position = Vector3.Lerp(start, end, i));

        public IEnumerator<Wait> MoveObjectLerpLocal(Vector3 start, Vector3 end, float time) =>
            Tween.Over(time, Curve.Linear, i => t.LocalPosition = Vector3.Lerp(start, end, i));

        public void MoveInHierarchy(int move)
        {
            Log.Info($"index = {t.Owner.SiblingIndex}");
            t.Owner.SiblingIndex += move;
        }
    }
}
