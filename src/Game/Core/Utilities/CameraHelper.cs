/*
 * Measures an orthographic camera's view, and keeps the main camera with its full and half extents
 * for later reads. The extents are copies taken by SetMainCam, so a change of size or aspect
 * reaches them only through another call.
 */
namespace Kavro.Core.Utilities;

/// <summary>The main camera's view in world units, as measured at start-up.</summary>
public static class CameraHelper
{
    public static Camera? MainCam { get; set; }
    public static float MainCamHeight { get; set; }
    public static float MainCamHalfHeight { get; set; }
    public static float MainCamWidth { get; set; }
    public static float MainCamHalfWidth { get; set; }

    public static void SetMainCam(Camera? camera)
    {
        MainCam = camera;
        // Without a camera the last measured extents stay in place.
        if (camera is null)
            return;

        MainCamHeight = GetCamHeight(camera);
        MainCamHalfHeight = MainCamHeight / 2;
        MainCamWidth = GetCamWidth(camera);
        MainCamHalfWidth = MainCamWidth / 2;
    }

    public static float GetCamHeight(Camera camera) => 2 * camera.OrthographicSize;

    public static float GetCamWidth(Camera camera) => GetCamHeight(camera) * camera.Aspect;
}
