namespace VOXA.Platform;

/// <summary>Holds the platform's cameras.</summary>
public sealed class CameraManager(SceneObject owner, Camera cameraPlatform, Camera cameraFront, Camera cameraSoon)
    : Component(owner)
{
    public Camera CameraPlatform => cameraPlatform;

    public Camera CameraFront => cameraFront;

    public Camera CameraSoon => cameraSoon;

    // Canvases are stacked by their own order, so the cameras that others announce need no arranging.
    public void InitCameras() { }

    public void AddCameras(List<Camera> cameras) { }

    public void RemoveCameras(List<Camera> cameras) { }

    public void SetCameras(List<Camera> cameras) { }

    public void SetDevelopmentTools(Camera camera) { }
}
