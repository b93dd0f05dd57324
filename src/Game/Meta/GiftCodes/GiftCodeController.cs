using Kavro.Platform.Diagnostics;
using Kavro.Platform.Web;

namespace Kavro.Meta.GiftCodes;

/// <summary>Asks the game's server what a gift code is worth, and acts on the answer.</summary>
public sealed partial class GiftCodeController : BaseBehaviour, IController, IEventStart
{
    /// <summary>The answer to a code that support has handed out.</summary>
    private const string SupportAnswer = "GameData";

    /// <summary>Until the server has heard that a code was used, it would pay for it again.</summary>
    private int m_OpenRequests;

    private static string DebugLogViewer => Settings.Current.DebugLogViewerCode;

    private static PopupGiftCode Popup => SingleFind<GroupPopup>().PopupGiftCode;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Object.IsActive;

    public void BehaviourStart() => Popup.confirmBtn.OnClick.Add(ConfirmButton);

    public void ConfirmButton()
    {
        if (m_OpenRequests > 0)
            return;

        var giftCode = Popup.giftCodeInputField.Text;
        if (CheckSpecialGiftCode(giftCode, isDirectGiftCodeCheck: false))
            Popup.Object.BringToFront();
        else
            HttpRequestCheckUseGiftCode(giftCode);
    }

    /// <summary>Opens the log viewer if this is its code.</summary>
    /// <param name="isDirectGiftCodeCheck">Makes no difference.</param>
    public bool CheckSpecialGiftCode(string giftCode, bool isDirectGiftCodeCheck)
    {
        // Typed codes are taken in any case, so the setting is too: one written in capitals would otherwise never match.
        var code = DebugLogViewer.Trim().ToLowerInvariant();
        var isSpecial = code.Length > 0 && giftCode.Trim().ToLowerInvariant() == code;
        if (isSpecial)
            OpenLogViewer();
        return isSpecial;
    }

    public void OpenLogViewer() => ModuleController.cheatCode?.Object.Find<LogViewer>(includeInactive: true)?.Show();

    /// <summary>Redeem itself says that the code is being checked, so nothing covers the popup meanwhile.</summary>
    public void HttpRequestCheckUseGiftCode(string giftCode)
    {
        Ask("/helper/check_giftcode?code=", giftCode, call =>
        {
            if (call.Error is null)
            {
                ProcessGiftCode(giftCode, call.Text);
                return;
            }

            Log.Warning($"The gift code could not be checked: {call.Error}");
            Fail("Error Connecting to Server!");
        });
    }

    public void ProcessGiftCode(string giftCode, string giftCodeData)
    {
        Log.Info("giftCodeData: " + giftCodeData);
        if (giftCodeData == SupportAnswer)
        {
            SendGameData();
        }
        else if (CheckGiftCodeJson(giftCodeData))
        {
            StartRoutine(IUseGiftCode(giftCode));
            Popup.Hide();
        }
        else
        {
            Fail("The code is invalid or expired!");
        }
    }

    /// <summary>Grants the reward in an answer. False, with nothing granted, for an answer that is no reward.</summary>
    public bool CheckGiftCodeJson(string jsonData)
    {
        if (GiftCodeReward.Parse(jsonData) is not var (gold, level))
            return false;

        if (gold > 0)
            EventController.RaiseEvent(EventList.GamePlay.ADD_MONEY, new EventParam(null, gold));

        // Levels listed by difficulty are counted from 1, the others from 0.
        if (level > 0)
            Controllers.Get<GameController>().StartLevel(Pool.Get<Game>().isHaveLevelListByDifficulty ? level : level - 1);
        return true;
    }

    /// <summary>Reports the code as used. The reward stands whatever comes of it.</summary>
    public IEnumerable<Wait> IUseGiftCode(string giftCode)
    {
        yield return Ask("/helper/use_giftcode?code=", giftCode).UntilDone();
    }

    public void Fail(string reason) => Popup.AskForCode(reason, Palette.Bad);

    private WebCall Ask(string query, string giftCode, Action<WebCall>? completed = null)
    {
        m_OpenRequests++;
        Popup.ShowChecking(true);
        var host = Settings.Current.GameServerHost;
        return WebCall.Get(host + query + Uri.EscapeDataString(giftCode)).Send(call =>
        {
            m_OpenRequests--;
            Popup.ShowChecking(m_OpenRequests > 0);
            completed?.Invoke(call);
        });
    }
}
