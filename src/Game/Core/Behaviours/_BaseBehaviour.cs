/*
 * Gives components static shortcuts that ask Pool or Controllers again at each use, so a
 * controller registered later is seen at once, where SingleFind would keep its first answer.
 */
namespace Kavro.Core.Behaviours;

/// <summary>The base of components that reach the controllers and the shared data through the registries.</summary>
public abstract class _BaseBehaviour : BaseBehaviour
{
    public static Game Game => Pool.Get<Game>();

    public static PlayerSecret PlayerData => Pool.Get<PlayerSecret>();

    public static BaseGameConfig GameConfig => Pool.Get<BaseGameConfig>();

    public static ServicesController Services => Controllers.Get<ServicesController>();

    public static GameController GameController => Controllers.Get<GameController>();

    public static PopupController PopupController => Controllers.Get<PopupController>();

    /// <summary>
    /// Throws while no PopupController is registered, as Controllers.Get then gives null.
    /// </summary>
    public static GroupPopup GroupPopup => PopupController.GroupPopup;

    public static GroupScreen GroupScreen => PopupController.GroupScreen;

    public virtual void SetActive(bool isActive) => Object.SetActive(isActive);

    public virtual void SetActive(SceneObject? target, bool isActive) => target?.SetActive(isActive);

    /// <summary>
    /// Switches the component's whole object, not the component alone; a null target is passed
    /// over.
    /// </summary>
    public virtual void SetActive(Component? target, bool isActive) => target?.Object.SetActive(isActive);
}
