namespace Kavro.Puzzle.Board;

/// <summary>While switched on, sizes the camera on its object so that a fixed width of the world is in view.</summary>
public sealed class CameraMatchWidth : Component
{
    public float sceneWidth = 10;

    /// <summary>The screen that shows exactly <see cref="sceneWidth"/>. Shorter ones see a little more.</summary>
    public (int Width, int Height) defaultScreenResolution = (1080, 2340);

    public bool isUpdate;

    private Camera? m_Camera;
    private float m_OriginOrthographicSize;

    public void Enable(bool isEnable)
    {
        isUpdate = isEnable;
        if (!isEnable)
            m_Camera?.OrthographicSize = m_OriginOrthographicSize;
    }

    protected override void OnCreate()
    {
        m_Camera = Object.Get<Camera>() ?? throw new InvalidOperationException($"{this} needs a camera.");
        m_OriginOrthographicSize = m_Camera.OrthographicSize;
    }

    protected override void OnUpdate()
    {
        if (!isUpdate)
            return;

        var shortfall = Math.Clamp(1 - (float)Stage.Height / defaultScreenResolution.Height, 0, 1);
        m_Camera?.OrthographicSize = sceneWidth / Stage.Width * 0.5f * Stage.Height + 5 * shortfall;
    }
}
