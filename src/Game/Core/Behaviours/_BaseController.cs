namespace Kavro.Core.Behaviours;

/// <summary>The base of components that find the controllers in the scene, which works before those have registered.</summary>
public abstract class _BaseController : BaseBehaviour
{
    public static Game Game => Pool.Get<Game>();

    public static PlayerSecret PlayerSecret => Pool.Get<PlayerSecret>();

    public static PopupController PopupController => SingleFind<PopupController>();

    public static GroupPopup GroupPopup => PopupController.GroupPopup;

    public static GroupScreen GroupScreen => PopupController.GroupScreen;
}
