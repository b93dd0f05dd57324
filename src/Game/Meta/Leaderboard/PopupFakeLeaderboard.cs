/*
 * Holds the three panels of the leaderboard together. LoadData passes the popup to each panel,
 * which reads the player's data through Controller; it runs on start, at each Show and after the
 * editor has saved a name. SetPopupType switches the card and the editor on and off over the
 * board, which stays on beneath them.
 */
namespace Kavro.Meta.Leaderboard;

/// <summary>The board, with the player's card and the name editor opening over it.</summary>
public sealed partial class PopupFakeLeaderboard : BasePopup
{
    public required Button m_btnEditNameShow;
    public required Button m_btnEditNameHide;
    public required Button m_btnUserInforShow1;
    public required Button m_btnUserInforShow2;
    public required Button m_btnUserInforHide;
    public required PopupFakeLeaderboardAllUser m_panelAllUser;
    public required PopupFakeLeaderboardUserNameEdit m_panelUsernameEdit;
    public required PopupFakeLeaderboardUserInfor m_panelUserInfor;

    public enum PopupType
    {
        UserAllRank = 0,
        UserNameEdit = 1,
        UserInfor = 2,
    }

    public FakeLeaderboardController Controller => Controllers.Get<FakeLeaderboardController>();

    public override void Show()
    {
        base.Show();
        LoadData();
    }

    /// <summary>
    /// Has to run before the editor opens: without a popup the editor neither fills its field nor
    /// accepts OK.
    /// </summary>
    public void LoadData()
    {
        m_panelAllUser.Init(this);
        m_panelUsernameEdit.Init(this);
        m_panelUserInfor.Init(this);
    }

    /// <summary>
    /// The card and the editor are each added on top, and UserAllRank closes both, so both close
    /// buttons lead to it.
    /// </summary>
    public void SetPopupType(PopupType type)
    {
        switch (type)
        {
            case PopupType.UserInfor:
                ServicesController.PushEvent(new ClickBtnLeaderboardInfo());
                m_panelUserInfor.Object.SetActive(true);
                break;
            case PopupType.UserNameEdit:
                ServicesController.PushEvent(new ClickBtnLeaderboardNameEdit());
                m_panelUsernameEdit.Object.SetActive(true);
                // Comes after the activation, because the editor's OnEnable puts the current name
                // into the field.
                m_panelUsernameEdit.m_inputName.Focus();
                break;
            case PopupType.UserAllRank:
                m_panelUserInfor.Object.SetActive(false);
                m_panelUsernameEdit.Object.SetActive(false);
                m_panelAllUser.Object.SetActive(true);
                break;
        }
    }

    protected override void OnStart()
    {
        LoadData();
        m_btnEditNameShow.OnClick.Add(() => SetPopupType(PopupType.UserNameEdit));
        m_btnEditNameHide.OnClick.Add(() => SetPopupType(PopupType.UserAllRank));
        m_btnUserInforHide.OnClick.Add(() => SetPopupType(PopupType.UserAllRank));
        m_btnUserInforShow1.OnClick.Add(() => SetPopupType(PopupType.UserInfor));
        m_btnUserInforShow2.OnClick.Add(() => SetPopupType(PopupType.UserInfor));
    }
}
