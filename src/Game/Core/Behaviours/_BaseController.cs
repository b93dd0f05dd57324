using Kavro.Services.ABTests;

namespace Kavro.Core.Behaviours;

/// <summary>The base of components that find the controllers in the scene, which works before those have registered.</summary>
public abstract class _BaseController : BaseBehaviour
{
    public static Game Game => Pool.Get<Game>();

    /// <summary>The same record that the data controller holds: it files every one it loads or resets in the pool.</summary>
    public static PlayerSecret PlayerSecret => Pool.Get<PlayerSecret>();

    public static DataController DataController => SingleFind<DataController>();

    public static ServicesController ServicesController => SingleFind<ServicesController>();

    public static ABTestController ABTestController => SingleFind<ABTestController>();

    public static GameController GameController => SingleFind<GameController>();

    public static GroupGamePlayUI GroupGamePlayUI => GameController.GroupGamePlayUi;

    public static PopupController PopupController => SingleFind<PopupController>();

    public static GroupPopup GroupPopup => PopupController.GroupPopup;

    public static GroupScreen GroupScreen => PopupController.GroupScreen;
}
