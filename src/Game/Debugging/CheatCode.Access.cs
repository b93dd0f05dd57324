using Kavro.Debugging.Sheets;

namespace Kavro.Debugging;

// The gesture that opens the panel, and who gets past its gate.
public sealed partial class CheatCode
{
    [Flags]
    public enum PositionActivate
    {
        TopLeft = 1,
        TopRight = 2,
        BotLeft = 4,
        BotRight = 8,
    }

    /// <summary>The spreadsheet of admitted devices, on the spreadsheet host that the settings name.</summary>
    public const string IDFA_SHEET_URL = "/spreadsheets/d/admitted-devices/edit#gid=0";

    private const string AdmittedAsset = "PrebuildData";
    private const int IdColumn = 3;
    private const float CornerShare = 0.2f;
    private const int TapsToOpen = 8;
    private const int TapsForTesters = 3;

    public PositionActivate positionActivate = PositionActivate.TopRight | PositionActivate.BotLeft;

    /// <summary>The share of the screen's height that is kept free at the top.</summary>
    public float topOffset;

    private List<string> m_IDFAList = [];
    private bool m_IsGetIDFAListFirstTime;
    private bool m_IsFinishedGetIDFA;
    private bool m_IsCheckCheatIDFA;
    private bool m_IsCheatIDFA;
    private bool m_HaveInputPassword;
    private int m_TestIndex;

    private static ServicesController ServicesController => _BaseController.ServicesController;

    /// <inheritdoc cref="AccessCode.For"/>
    public static string? GetOTPPassword() => AccessCode.For(Machine.UtcNow, Settings.Current.DebugAccessKey);

    /// <summary>Reads the advertising ids of the devices that need no access code.</summary>
    public void GetIDFAList()
    {
        if (Machine.IsEditor || !ConfigAssets.Exists(AdmittedAsset))
            return;

        try
        {
            Admit(ConfigAssets.Load<List<string>>(AdmittedAsset));
        }
        catch (ConfigException error)
        {
            Log.Error(error.Message);
        }
    }

    /// <summary>A routine that admits the devices of a spreadsheet too: a name first in each row, the id fourth.</summary>
    public IEnumerable<Wait> DownloadIDFAList(string url)
    {
        var request = EditorHelper.GetWebRequestCsvFromAuthUrl(url).Send();
        yield return request.UntilDone();

        if (request.Error is not null || GoogleSheetToCSV.ReadRows(request.Text) is not { } rows)
        {
            Log.Error("GetIDFAListCoroutine Fail to get csv: " + (request.Error ?? "the answer holds no rows"));
            yield break;
        }

        var devices = rows.Where(row => row.Count > IdColumn && !string.IsNullOrWhiteSpace(row[0]));
        Admit(devices.Select(row => row[IdColumn]));
    }

    private void Admit(IEnumerable<string> ids)
    {
        m_IDFAList = [.. m_IDFAList.Union(ids)];
        m_IsFinishedGetIDFA = true;
        Log.Warning($"Admitted devices: {m_IDFAList.Count}");
    }

    private void CountTap(Vector2 point)
    {
        if (!IsInCorner(point / Stage.Size))
        {
            m_TestIndex = 0;
            return;
        }

        m_TestIndex++;
        if (m_TestIndex == TapsToOpen || (m_TestIndex == TapsForTesters && (m_HaveInputPassword || Machine.IsEditor)))
            Open();
        else if (!m_HaveInputPassword)
            Hide();
    }

    private bool IsInCorner(Vector2 share)
    {
        var (isTop, isBottom) = (share.Y > 1 - CornerShare - topOffset, share.Y < CornerShare);
        return (share.X < CornerShare && Counts(PositionActivate.TopLeft, PositionActivate.BotLeft))
            || (share.X > 1 - CornerShare && Counts(PositionActivate.TopRight, PositionActivate.BotRight));

        bool Counts(PositionActivate top, PositionActivate bottom) =>
            (isTop && positionActivate.HasFlag(top)) || (isBottom && positionActivate.HasFlag(bottom));
    }

    private void Open()
    {
        if (!m_IsGetIDFAListFirstTime)
        {
            GetIDFAList();
            m_IsGetIDFAListFirstTime = true;
        }

        m_TestIndex = 0;
        if (!ServicesController.IsHaveIDFA)
            ServicesController.RequestUserIdfa();

        var isTester = m_HaveInputPassword || Machine.IsEditor || IsDeviceAdmitted();
        SetCheatCodeState(isTester ? ShowCheatCodeState.ShowCheatCode : ShowCheatCodeState.ShowPasswordInput);
    }

    // Decided once a run, at the first opening at which both the list and the device's id are known.
    private bool IsDeviceAdmitted()
    {
        if (!m_IsCheckCheatIDFA && m_IsFinishedGetIDFA && ServicesController.IsHaveIDFA)
            (m_IsCheatIDFA, m_IsCheckCheatIDFA) = (m_IDFAList.Contains(ServicesController.UserIDFA!), true);
        return m_IsCheatIDFA;
    }

    private void TryPassword(string typed)
    {
        if (typed.Trim() != GetOTPPassword())
            return;

        m_HaveInputPassword = true;
        SetCheatCodeState(ShowCheatCodeState.ShowCheatCode);
    }
}
