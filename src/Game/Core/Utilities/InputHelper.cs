namespace Kavro.Core.Utilities;

/// <summary>The pointer. The host reports a finger the same way as the mouse.</summary>
public static class InputHelper
{
    public static bool IsClickDown() => Mouse.IsHeld;

    public static Vector2 GetClickScreenPos() => Mouse.Position;

    public static Vector2 GetClickWorldPos(Camera camera) =>
        camera.Transform.Position + (GetClickScreenPos() - Stage.Centre) * CameraHelper.GetCamHeight(camera) / Stage.Height;
}
