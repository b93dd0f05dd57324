namespace Kavro.Meta.ProgressGift;

/// <summary>Offers what a full gift box holds: as it is, or multiplied for a rewarded advertisement.</summary>
public sealed partial class PopupProgressGift : BasePopup
{
    /// <summary>Once gifts have paid this much gold, they pay only a token.</summary>
    private const long GoldLimit = 10000;

    private const long TokenGold = 5;
    private const int TokenMultiplier = 5;
    private const int UsualMultiplier = 3;
    private const int FirstRandomLevel = 81;

    public required Label txtCoinTop;
    public required SceneObject coinIconTop;
    public required Label txtCoin;
    public required Label txtTube;
    public required Button btnClaim;
    public required Button btnX3;
    public required Label txtBtnClaimX3;
    public required SceneObject tubeIcon;
    public required SceneObject tubeBox;
    public required SceneObject coinIcon;
    public required SceneObject coinBox;

    /// <summary>The extra tubes in the gift on show; 0 for a gift of gold.</summary>
    public int numberTube;

    /// <summary>What the advertisement multiplies the gift by.</summary>
    public int multiply;

    private long m_CurCoin;

    /// <summary>The third version gives gold or tubes from the table; the others give gold by a rule.</summary>
    private static bool IsTableDriven => Game.GiftBoxProgressVersion == 3;

    private static bool IsAtGoldLimit => PlayerSecret.totalCoinInGift >= GoldLimit;

    public override void Show()
    {
        EnableButtons(true);
        txtCoinTop.Text = $"{PlayerSecret.money}";
        base.Show();

        (m_IsGiftWaiting, numberTube, multiply) = (true, 0, UsualMultiplier);
        if (IsTableDriven)
        {
            FillFromTable(PlayerSecret.progressGiftLevel);
            ReportLimits();
        }
        else
        {
            SetCoin();
        }

        ShowGift();
    }

    public void SetCoin() => m_CurCoin = PlayerSecret.GetProgressGiftLevelInfo().gold;

    protected override void OnCreate()
    {
        base.OnCreate();
        btnClaim.OnClick.Add(OnClickClaim);
        btnX3.OnClick.Add(OnClickMultiply);
    }

    private static bool IsTubeLevel(int level) => level switch
    {
        2 => true,
        < 7 => level % 3 == 0,
        <= 29 => level % 4 == 0,
        >= 32 => level % 5 == 0,
        _ => false,
    };

    // Seeded with the level, so that opening the box again draws no better amount.
    private static long GoldOf(LevelGiftBoxInfo row, int level) =>
        level < FirstRandomLevel ? row.maxGold : new RandomPro(level).Range((int)row.minGold, (int)row.maxGold) / 10 * 10;

    private static void ReportLimits()
    {
        var limits = (PlayerSecret.haveMore5Tube ? "_addtubes" : "") + (IsAtGoldLimit ? "_gold" : "");
        if (limits.Length > 0)
            ServicesController.PushEvent(new ReachRewardLimit { limitType = limits });
    }

    private void FillFromTable(int level)
    {
        var table = GameConfig.levelGiftBoxConfig;
        if (IsTubeLevel(level) && !PlayerSecret.haveMore5Tube)
            (m_CurCoin, numberTube, multiply) = (0, table.GetRewardTube(level), level == 2 ? UsualMultiplier : 2);
        else if (IsAtGoldLimit)
            (m_CurCoin, multiply) = (TokenGold, TokenMultiplier);
        else
            m_CurCoin = GoldOf(table.GetInfo(level), level);
    }

    private void ShowGift()
    {
        var isTubes = numberTube > 0;
        tubeIcon.SetActive(isTubes);
        tubeBox.SetActive(isTubes);
        coinIcon.SetActive(!isTubes);
        coinBox.SetActive(!isTubes);
        coinIconTop.SetActive(!IsTableDriven);
        txtCoin.Text = $"{m_CurCoin} {Kit.CoinTag}";
        txtTube.Text = $"+{numberTube}";
        LocalizationWrapper.Translation(txtBtnClaimX3, [new("Get", isLocalize: true), new($" x{multiply}")]);
    }

    private void EnableButtons(bool isEnabled) => btnClaim.Interactable = btnX3.Interactable = isEnabled;
}
