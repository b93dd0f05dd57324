namespace Kavro.Platform.Drawing;

/// <summary>The orthographic view that maps the world onto the stage.</summary>
public sealed class Camera : Component
{
    /// <summary>The view of a scene with no camera: a hundred stage points to a unit.</summary>
    public const float DefaultSize = Stage.Height / 200f;

    private static Camera? s_Main;

    public static Camera? Main => s_Main is { IsLive: true } ? s_Main : null;

    /// <summary>What lies behind the scene and around the stage.</summary>
    public static Color Backdrop => Main?.Background ?? Color.Black;

    public static Matrix3x2 WorldToStageMatrix =>
        Matrix3x2.CreateTranslation(-ViewCentre)
        * Matrix3x2.CreateScale(1 / UnitsPerPoint)
        * Matrix3x2.CreateTranslation(Stage.Centre);

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            if (Change(ref field, value))
                UiCanvas.FitAll();
        }
    } = DefaultSize;

    public Color Background { get; set => Change(ref field, value); } = Color.Black;

    public float Aspect => (float)Stage.Width / Stage.Height;

    internal static Vector2 ViewCentre => Main?.Transform.Position ?? Vector2.Zero;

    internal static float UnitsPerPoint => 2 * (Main?.OrthographicSize ?? DefaultSize) / Stage.Height;

    public static Vector2 StageToWorld(Vector2 point) => (point - Stage.Centre) * UnitsPerPoint + ViewCentre;

    public static Vector2 WorldToStage(Vector2 point) => Vector2.Transform(point, WorldToStageMatrix);

    protected override void OnEnable()
    {
        s_Main = this;
        UiCanvas.FitAll();
    }

    protected internal override void OnLateUpdate() => UiCanvas.FitAll();
}
