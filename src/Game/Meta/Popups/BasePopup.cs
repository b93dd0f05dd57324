namespace Kavro.Meta.Popups;

/// <summary>A dialog below the <see cref="GroupPopup"/>. It is shown exactly while its object is switched on.</summary>
public abstract class BasePopup : BaseBehaviour
{
    public readonly Signal onPopupShow = new();
    public readonly Signal onPopupHide = new();

    public Button? buttonClose;

    /// <summary>Lets a popup ignore events until it has something on screen to refresh.</summary>
    public bool isHaveShowFirstTime;

    protected static Game Game => Pool.Get<Game>();

    protected static PlayerSecret PlayerSecret => Pool.Get<PlayerSecret>();

    protected static BaseGameConfig GameConfig => Pool.Get<BaseGameConfig>();

    protected static GameController GameController => SingleFind<GameController>();

    protected static GroupPopup GroupPopup => SingleFind<GroupPopup>();

    protected static GroupScreen GroupScreen => SingleFind<GroupScreen>();

    protected static ServicesController ServicesController => SingleFind<ServicesController>();

    protected static AdsController AdsController => Controllers.Get<AdsController>();

    /// <summary>Every named event comes here, whether the popup is shown or not.</summary>
    public virtual void OnEventRaise(string gameEvent, EventParam param) { }

    public virtual void Show()
    {
        Object.SetActive(true);
        onPopupShow.Invoke();
        isHaveShowFirstTime = true;
        Object.BringToFront();
    }

    public virtual void Hide()
    {
        Object.SetActive(false);
        onPopupHide.Invoke();
    }

    protected override void OnCreate() => buttonClose?.OnClick.Add(Hide);

    /// <summary>Sends an analytics event that carries the player's level.</summary>
    protected static void PushLevelEvent(string eventName) =>
        ServicesController.PushEvent(eventName, 1, GameController.DefaultLevelParam);
}
