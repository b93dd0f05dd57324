/*
 * Initialises notifications by two routes that share one flag: a start at a high enough level, or
 * a won level. Both end in InitOnce, so the behaviour is not initialised twice, and the win route
 * then also asks for authorization.
 */
namespace Kavro.Services.Notifications;

/// <summary>Switches the reminders on, but only for a player who has stayed past the first levels.</summary>
public sealed class NotificationController : Component, IController, IEventListener, IEventStart
{
    private const int FirstLevelAtStart = 4;
    private const int FirstLevelAfterWin = 5;

    private bool m_IsInitNoti;

    private static int LevelNumber => Pool.Get<PlayerSecret>().LevelName;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Object.IsActive;

    public void BehaviourStart()
    {
        if (LevelNumber >= FirstLevelAtStart)
            InitOnce();
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.LEVEL_WIN)
            RequestNotification();
    }

    public void RequestNotification()
    {
        // At level 4 a start initialises but a win stops here; from level 5 a win goes on too.
        if (!Pool.Get<Game>().isHaveNotification || LevelNumber < FirstLevelAfterWin)
            return;

        InitOnce();
        ModuleController.notificationBehaviour?.Notification.RequestAuthorization();
    }

    private void InitOnce()
    {
        // Repeating Init would add another cheat code button and cancel what is scheduled.
        if (!m_IsInitNoti)
            ModuleController.notificationBehaviour?.Init();
        m_IsInitNoti = true;
    }
}
