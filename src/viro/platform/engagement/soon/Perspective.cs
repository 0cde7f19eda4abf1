namespace VOXA.Platform;

/// <summary>Projects the teaser's space onto the canvas. An unturned camera looks along z, with y up.</summary>
public sealed class Perspective(Transform camera)
{
    private const float FocalLength = 1150;
    private const float NearestDepth = 1;

    public (Vector3 Position, Quaternion Rotation) Pose => (camera.LocalPosition, camera.LocalRotation);

    public static Quaternion LookRotation(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    /// <summary>
    /// Where a point shows, from the middle of the screen, and how large one unit looks there; none behind the camera.
    /// </summary>
    public (Vector2 Place, float Scale)? Project(Vector3 point)
    {
        var seen = Vector3.Transform(point - camera.LocalPosition, Quaternion.Conjugate(camera.LocalRotation));
        var scale = FocalLength / seen.Z;
        return seen.Z < NearestDepth ? null : (seen.AsVector2() * scale, scale);
    }
}
