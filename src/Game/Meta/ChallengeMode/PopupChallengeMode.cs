namespace Kavro.Meta.ChallengeMode;

/// <summary>The challenges: hard levels that open as the player advances, cost gold to enter and pay for a win.</summary>
public sealed partial class PopupChallengeMode : BasePopup
{
    private const int SlidingCards = 9;
    private const float SlideDistance = 2000;
    private const float SlideSeconds = 0.5f;
    private const float SlideStagger = 0.05f;

    /// <summary>The line of advice above the cards.</summary>
    public required Label txtAdvice;

    /// <summary>Where the coins of a won challenge fly to.</summary>
    public required SceneObject iconGold;

    public required Label txtGold;
    public required ScrollView scroll;

    /// <summary>Holds the cards, in a grid and under a canvas group.</summary>
    public required Transform parent;

    public required ChallengeModeItem challengeModeItemTemplate;

    private readonly List<ChallengeModeItem> m_ListChallengeModeItem = [];

    /// <summary>Where each card rests within <see cref="parent"/>, by its place in the list.</summary>
    private readonly Dictionary<int, Vector2> m_DictPosition = [];

    private bool m_IsInit;
    private bool m_IsInitPositions;
    private Routine? m_MoveInRoutine;
    private Sequence? m_Slide;

    public IReadOnlyList<ChallengeModeItem> Cards => m_ListChallengeModeItem;

    private GridLayout Grid => parent.Object.Get<GridLayout>()!;

    private CanvasGroup Group => parent.Object.Get<CanvasGroup>()!;

    public override void Show()
    {
        StopMoveInEffect();
        ReloadData();
        base.Show();

        // No lesson teaches the bars, so this is where the player learns of them.
        txtAdvice.Term = Game.isHaveLockMultiTube
            ? "A bar gives way once no ball rests on it."
            : "Solve a tough level and take the prize.";

        // The cards that slide in are the first ones.
        scroll.ScrollTo(0);
        if (!m_IsInitPositions)
            StartRoutine(RecordPositions());
        m_MoveInRoutine = StartRoutine(MoveIn());
    }

    public override void Hide()
    {
        StopMoveInEffect();
        base.Hide();
    }

    public override void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.UPDATE_MONEY)
            UpdateTxtGold();
    }

    public void ReloadData()
    {
        if (!m_IsInit)
            Init();
        m_ListChallengeModeItem.ForEach(card => card.ReloadData());
        UpdateTxtGold();
    }

    public void Init()
    {
        var config = GameConfig.challengeModeConfig;
        for (var id = 1; id <= config.countTotalLevels; id++)
        {
            var card = CloneHelper.Clone<ChallengeModeItem>(challengeModeItemTemplate, parent.Object);
            card.Init(config.GetLevelByLevelID(id));
            m_ListChallengeModeItem.Add(card);
        }

        m_IsInit = true;
    }

    public void UpdateTxtGold()
    {
        txtGold.Text = $"{PlayerSecret.money}";
        m_ListChallengeModeItem.ForEach(card => card.ShowMoney());
    }

    /// <summary>Leaves every card in its place and ready for a click.</summary>
    public void StopMoveInEffect()
    {
        m_MoveInRoutine?.Stop();
        m_Slide?.Kill();
        Settle();
    }

    private IEnumerable<Wait> RecordPositions()
    {
        // The grid needs this long to place cards that are new.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        foreach (var (index, card) in m_ListChallengeModeItem.Index())
            m_DictPosition[index] = card.Transform.LocalPosition;
        m_IsInitPositions = true;
    }

    private IEnumerable<Wait> MoveIn()
    {
        (Group.Alpha, Group.Interactable) = (0, false);
        yield return Wait.Until(() => m_IsInitPositions);
        Grid.Enabled = false;
        yield return Wait.NextFrame;
        foreach (var card in m_ListChallengeModeItem)
            card.Transform.AnchoredPosition -= new Vector2(SlideDistance, 0);
        yield return Wait.NextFrame;

        Group.Alpha = 1;
        var slide = m_Slide = new Sequence();
        foreach (var (index, card) in m_ListChallengeModeItem.Take(SlidingCards).Index())
        {
            var move = card.Transform.LocalMoveTo(m_DictPosition[index], SlideSeconds).WithEase(Ease.OutQuad);
            slide.Insert(index * SlideStagger, move);
        }

        foreach (var card in m_ListChallengeModeItem.Skip(SlidingCards))
            card.SetActive(false);

        yield return Wait.Until(() => !slide.IsAlive);
        Settle();
    }

    private void Settle()
    {
        foreach (var card in m_ListChallengeModeItem)
            card.SetActive(true);
        Grid.Enabled = true;
        (Group.Alpha, Group.Interactable) = (1, true);
    }
}
