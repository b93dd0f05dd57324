namespace Kavro.LevelFlow.EndScreens;

/// <summary>The gift box that won levels light up from the bottom, and the gold that comes with it.</summary>
public partial class GroupLevelGiftProgress : Component
{
    private const float FillTime = 0.5f;

    public readonly Label textMoney;

    /// <summary>Covers the part of the box that is not earned yet.</summary>
    private readonly Image m_GiftShadow;
    private readonly Label m_TxtPercent;
    private readonly SceneObject m_GiftSet;
    private readonly SceneObject m_GiftCompleted;
    private readonly SceneObject m_TubePrize;
    private readonly Image m_Tube;

    protected SceneObject OpenBox => m_GiftCompleted;

    private static PlayerSecret Player => Pool.Get<PlayerSecret>();

    public static string GetTxtPercent(float fillValue) => $"{(int)((1 - fillValue) * 100)}%";

    /// <summary>One win's worth of progress.</summary>
    public static float DrawFill()
    {
        var range = Pool.Get<BaseGameConfig>().levelProgressAddValue;
        var gain = Dice.Range(range.X, range.Y);
        Log.Info($"Fill value:{gain}");
        return gain;
    }

    /// <summary>Shows the box fill from what it held before the win to what the win has made of it.</summary>
    public virtual void SetShadowFill(float before)
    {
        m_GiftSet.SetActive(true);
        m_GiftCompleted.SetActive(false);
        m_TubePrize.SetActive(false);
        ShowFill(1 - before);

        Tween.KillAllOf(m_GiftShadow);
        Tween.To(m_GiftShadow, () => m_GiftShadow.FillAmount, ShowFill, 1 - Player.giftProgressValue, FillTime);
    }

    /// <summary>Opens the box if it is full. That empties it, so a gift that is not taken on this screen is lost.</summary>
    public bool CheckShowBtnGift(Button btnGift)
    {
        var isFull = Player.giftProgressValue == 1;
        if (isFull)
            Player.ResetGiftProgress();

        btnGift.Object.SetActive(isFull);
        m_GiftSet.SetActive(!isFull);
        m_GiftCompleted.SetActive(isFull);
        return isFull;
    }

    /// <summary>Shows the player's tube skin in place of the box.</summary>
    public void ShowTube()
    {
        m_Tube.Sprite = Pool.Get<GameResources>().CurTube;
        m_Tube.SetNativeSize();
        m_TubePrize.SetActive(true);
        m_GiftSet.SetActive(false);
        m_GiftCompleted.SetActive(false);
    }

    private void ShowFill(float fill)
    {
        m_GiftShadow.FillAmount = fill;
        m_TxtPercent.Text = GetTxtPercent(fill);
    }
}
