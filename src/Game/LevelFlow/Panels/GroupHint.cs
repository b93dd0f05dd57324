namespace Kavro.LevelFlow.Panels;

/// <summary>Spins while the solver searches, then offers the next moves or whatever else would help.</summary>
public sealed partial class GroupHint : Component
{
    public const string CACULATING = "Calculating";
    public const string REVEAL = "Reveal next steps";
    public const string EXTRA_TUBE = "Get an extra empty tube";
    public const string REPLAY = "No more move. You can try Undo a few steps or Reset level.";

    /// <summary>The gold that an extra tube costs here, whatever the bottom bar asks.</summary>
    public const int TubePrice = 300;

    public required Button buttonHintGold;
    public required Button buttonHintAds;

    // The extra tube, offered beside a solution.
    public required Button buttonHintAddTubeByGold;
    public required Button buttonHintAddTubeByAds;
    public required SceneObject buttonHintAddTubeByGoldDisable;
    public required SceneObject buttonHintAddTubeByAdsDisable;

    // What is offered when there is no solution.
    public required Button buttonReplay;
    public required Button buttonAddTubeGold;
    public required Button buttonAddTubeAds;

    public required Button buttonClose;
    public required Transform rectTranNosolution;
    public required Transform m_LoadingTrans;
    public required Label m_TxtTitle;
    public required Label m_TxtGold;
    public required Label m_TxtHintSteps;
    public required SceneObject m_HintAds;
    public required SceneObject m_HintGold;
    public required SceneObject m_PanelHint;

    /// <summary>Holds <see cref="m_TxtGold"/>. It appears with the result, since there is nothing to buy before.</summary>
    public required SceneObject goldLine;

    public bool isNewUI;

    private Tween? m_TweenRotate;

    private static long HintPrice => Pool.Get<BaseGameConfig>().hintInfo.goldCost;

    /// <summary>The last result offered an extra tube.</summary>
    private bool m_IsAddtube;

    /// <summary>Opens the panel in its searching state.</summary>
    public void ShowHintPanel()
    {
        SetTitleText(CACULATING, isSmallText: false);
        Object.SetActive(true);
        m_TweenRotate?.Kill(complete: true);
        goldLine.SetActive(false);

        m_LoadingTrans.Object.SetActive(true);
        m_LoadingTrans.LocalRotation = 0;
        m_TweenRotate = m_LoadingTrans.RotateTo(-360, 2.5f).WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }

    /// <summary>Fills the panel in, without opening it.</summary>
    /// <param name="isByGold">The moves are sold for gold instead of an advertisement.</param>
    /// <param name="isAddtube">An extra tube can be had.</param>
    /// <param name="isReset">Restarting is offered.</param>
    /// <param name="isBoth">The tube buttons and the restart button are all shown.</param>
    public void SetResult(bool isByGold, bool isHaveSolution, bool isAddtube, bool isReset, bool isBoth, long money, int hintMove)
    {
        m_TweenRotate?.Kill(complete: true);
        m_LoadingTrans.Object.SetActive(false);

        buttonAddTubeGold.Object.SetActive(isAddtube || isBoth);
        buttonAddTubeAds.Object.SetActive(isAddtube || isBoth);
        buttonReplay.Object.SetActive(isReset || isBoth);

        m_IsAddtube = isAddtube;
        buttonAddTubeAds.Interactable = buttonHintAddTubeByAds.Interactable = isAddtube;
        buttonHintAddTubeByAdsDisable.SetActive(!isAddtube);

        buttonHintGold.Label.Text = $"{HintPrice}";
        ShowMoney(money);
        goldLine.SetActive(true);
        SetTitleText(isHaveSolution ? REVEAL : isAddtube ? EXTRA_TUBE : REPLAY, !isHaveSolution && (isReset || isBoth));
        LocalizationWrapper.Counted(m_TxtHintSteps, hintMove, "Steps");

        m_HintAds.SetActive(isHaveSolution && !isByGold);
        m_HintGold.SetActive(isHaveSolution && isByGold);
        m_PanelHint.SetActive(isHaveSolution);
        rectTranNosolution.Object.SetActive(!isHaveSolution);
    }

    /// <summary>
    /// Writes the player's gold, and greys what it cannot pay for: a tap on it would do nothing, so it must not look ready.
    /// </summary>
    public void ShowMoney(long money)
    {
        m_TxtGold.Text = $"{money}";
        buttonHintGold.Interactable = money >= HintPrice;

        var canBuyTube = m_IsAddtube && money >= TubePrice;
        buttonAddTubeGold.Interactable = buttonHintAddTubeByGold.Interactable = canBuyTube;
        buttonHintAddTubeByGoldDisable.SetActive(!canBuyTube);
    }

    /// <param name="text">A term.</param>
    public void SetTitleText(string text, bool isSmallText)
    {
        if (!isNewUI)
            rectTranNosolution.AnchoredPosition = new Vector2(0, isSmallText ? -105 : -80);
        m_TxtTitle.Term = text;
    }

    /// <summary>Closes the panel and clears the result away.</summary>
    public void ResetAll()
    {
        m_TweenRotate?.Kill(complete: true);
        SceneObject[] parts = [Object, m_PanelHint, buttonReplay, buttonAddTubeGold, buttonAddTubeAds, rectTranNosolution.Object];
        foreach (var part in parts)
            part.SetActive(false);
    }
}
