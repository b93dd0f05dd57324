namespace Kavro.Meta.Screens;

/// <summary>A full screen below the <see cref="GroupScreen"/>. Showing or hiding it tells the others about the focus.</summary>
public abstract class ScreenUI : ScreenBehaviour
{
    public readonly Signal onShow = new();
    public readonly Signal onHide = new();

    /// <summary>Raised when the <see cref="EffectUI"/> has ended, or at once when there is none.</summary>
    public readonly Signal onShowDone = new();

    /// <inheritdoc cref="onShowDone"/>
    public readonly Signal onHideDone = new();

    /// <summary>True when it comes from this screen's own <see cref="Show"/> or from any screen's <see cref="Hide"/>.</summary>
    public readonly Signal<bool> onHaveFocus = new();

    /// <summary>True when it comes from this screen's own <see cref="Hide"/>.</summary>
    public readonly Signal<bool> onLostFocus = new();

    /// <summary>Buttons that vanish when they are clicked and come back with the next <see cref="Show"/>.</summary>
    public List<Button> listButtonHideOnClick = [];

    public Button? btnClose;

    public bool IsShow { get; protected set; }

    public bool IsHide => !IsShow;

    public bool IsFocus { get; protected set; }

    public virtual bool IS_PAUSE_GAME => true;

    /// <summary>Switches the screen without its effect, whatever state it is in.</summary>
    public override void SetActive(bool isActive)
    {
        IsShow = IsFocus = isActive;
        base.SetActive(isActive);
        (isActive ? onShowDone : onHideDone).Invoke();
        (isActive ? onShow : onHide).Invoke();
        (isActive ? onHaveFocus : onLostFocus).Invoke(false);
    }

    public override void SetEvent(Button? button, Action? action) => base.SetEvent(button, () =>
    {
        if (listButtonHideOnClick.Contains(button!))
            SetActive(button, false);
        action?.Invoke();
    });

    /// <summary>Files the screen in the <see cref="Pool"/> under its own type.</summary>
    public virtual void LocateScreen()
    {
        Pool.Set(GetType(), this);
        IsShow = Object.IsActive;
    }

    public virtual void Show()
    {
        if (IsShow)
            return;

        foreach (var screen in FocusedScreens())
            screen.onLostFocus.Invoke(false);

        IsShow = IsFocus = true;
        ShowButtonHideOnClick();
        EffectUI.DoShowHide(Object, true, _ => onShowDone.Invoke());
        onShow.Invoke();
        onHaveFocus.Invoke(true);
    }

    public virtual void Hide()
    {
        if (IsHide)
            return;

        foreach (var screen in FocusedScreens())
            screen.onHaveFocus.Invoke(true);

        IsShow = IsFocus = false;
        EffectUI.DoShowHide(Object, false, _ => onHideDone.Invoke());
        onHide.Invoke();
        onLostFocus.Invoke(true);
    }

    public virtual void LostFocus()
    {
        if (!IsFocus)
            return;
        IsFocus = false;
        onLostFocus.Invoke(false);
    }

    public virtual void HaveFocus()
    {
        if (IsFocus)
            return;
        IsFocus = true;
        onHaveFocus.Invoke(false);
    }

    /// <summary>Every named event comes here, whether the screen is shown or not.</summary>
    public virtual void OnEventRaise(string gameEvent, EventParam param) { }

    public void ShowButtonHideOnClick()
    {
        foreach (var button in listButtonHideOnClick)
            SetActive(button, true);
    }

    public void TestShow() => Show();

    public void TestHide() => Hide();

    protected override void OnStart() => SetEvent(btnClose, Hide);

    private static IEnumerable<ScreenUI> FocusedScreens() => GroupScreen.ListScreen.Where(screen => screen.IsFocus);
}
