namespace Kavro.Meta.Leaderboard;

/// <summary>Lets the player change the name on the board.</summary>
public sealed class PopupFakeLeaderboardUserNameEdit : Component
{
    private const int MinLength = 4;

    public required InputField m_inputName;
    public required Button m_btnButtonOK;
    public required Transform m_panelWarning;
    public required Label m_MaximumCharacters;

    private PopupFakeLeaderboard? m_panelMain;
    private Vector2 m_posWarning;

    /// <summary>The name as the field was filled with it.</summary>
    private string m_shownName = "";

    public void Init(PopupFakeLeaderboard panelMain) => m_panelMain = panelMain;

    public void OnEndEditEvent(string text) => m_btnButtonOK.Interactable = Fits(text);

    public void OnClickOKEvent()
    {
        Tween.KillAllOf(m_panelWarning.Object);
        m_panelWarning.LocalPosition = m_posWarning;
        if (m_panelMain is null || !Fits(m_inputName.Text))
            return;

        // The default name reads as the player's own word for them, and taking it back unchanged keeps it the default,
        // so that it still follows a change of language.
        Controllers.Get<ServicesController>().PushEvent(new ClickBtnLeaderboardNameEditOk());
        var user = m_panelMain.Controller.User;
        m_panelMain.Controller.UpdateUsername(m_inputName.Text == m_shownName ? user.name : m_inputName.Text);
        m_panelMain.LoadData();
        m_panelMain.SetPopupType(PopupFakeLeaderboard.PopupType.UserAllRank);
    }

    protected override void OnStart()
    {
        m_posWarning = m_panelWarning.LocalPosition;
        m_btnButtonOK.OnClick.Add(OnClickOKEvent);
        m_inputName.OnValueChanged.Add(OnEndEditEvent);
        m_inputName.OnSubmit.Add(_ => OnClickOKEvent());
        LocalizationWrapper.Translation(m_MaximumCharacters, "characters", prefix: $"{MinLength}-{NameInputValidator.Longest} ");
    }

    protected override void OnEnable()
    {
        if (m_panelMain is not null)
            m_inputName.Text = m_shownName = PlayerName.Shown(m_panelMain.Controller.User.name);
        OnEndEditEvent(m_inputName.Text);
    }

    private static bool Fits(string name) => name.Length is >= MinLength and <= NameInputValidator.Longest;
}
