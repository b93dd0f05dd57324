namespace Kavro.Meta.LevelList;

/// <summary>The list of levels, with a tab for each difficulty when those are switched on.</summary>
public sealed partial class PopupSelectLevel : BasePopupTab
{
    public required LevelItemGroup rowTemplate;
    public required Label textTitle;
    public required Label textNumberStar;

    /// <summary>How far down the view a row lands when the list jumps to it, as a share of the view's height.</summary>
    public float delta = -1;
    public int indexTest;

    /// <summary>Easy first.</summary>
    private readonly List<LevelScrollView> m_ListScrollView = [.. Enum.GetValues<Difficulty>().Select(_ => LevelScrollView.Build())];
    private Difficulty m_CurrentDifficulty = Difficulty.Easy;

    public LevelScrollView CurScrollView => m_ListScrollView[(int)m_CurrentDifficulty - 1];

    public ListView CurScroller => CurScrollView.m_Scroller;

    public override void Show()
    {
        base.Show();

        // Without difficulties only the first list is filled, whatever difficulty an old save remembers.
        OnSelectTab(Game.isHaveDifficulty ? PlayerSecret.currentDifficulty : Difficulty.Easy);
        if (Game.isHaveDifficulty)
            ReloadDataWithDifficulty();
        else
            ReloadData();

        ListBaseTab[0].Object.Parent!.SetActive(Game.isHaveDifficulty);
        ActiveCurScrollView();
        StartRoutine(JumpToCurrentLevel());

        textNumberStar.Object.Parent!.SetActive(Game.isHaveStarRating);
        textNumberStar.Text = $"{PlayerSecret.dictionaryStarRating.Values.Sum()}";
        PushLevelEvent("select_level_popup_show");
    }

    public override void OnSelectTab(int tabIndex)
    {
        base.OnSelectTab(tabIndex);
        SetDifficulty((Difficulty)(tabIndex + 1));
    }

    public void OnSelectTab(Difficulty difficulty) => OnSelectTab((int)difficulty - 1);

    public void SetDifficulty(Difficulty difficulty)
    {
        m_CurrentDifficulty = difficulty;
        textTitle.Term = "Level";
        ActiveCurScrollView();
    }

    public void ActiveCurScrollView()
    {
        foreach (var list in m_ListScrollView)
            list.Object.SetActive(list == CurScrollView);
    }

    /// <summary>Lists the plain levels up to the end of the block that holds the next one to unlock.</summary>
    public void ReloadData()
    {
        var block = GameConfig.DifficultyLvlCount(Difficulty.Easy);
        var levels = (PlayerSecret.unlockLevel / block + 1) * block;
        m_ListScrollView[0].ReloadData(this, Difficulty.Easy, RowOf(levels), RowOf(PlayerSecret.unlockLevel), delta);
    }

    public void ReloadDataWithDifficulty()
    {
        foreach (var (index, list) in m_ListScrollView.Index())
        {
            var reached = PlayerSecret.GetDifficultyLevelData(index).ReachedLevel();
            var rows = RowOf(PlayerSecret.CurrentDifficultyMaxLevel(index));
            list.ReloadData(this, (Difficulty)(index + 1), rows, RowOf(reached - 1), delta);
        }
    }

    public LevelItemGroup GetCellView(ListView list, List<int> rowIds, Difficulty diff, int dataIndex)
    {
        var row = list.GetCellView(rowTemplate);
        var progress = PlayerSecret.GetDifficultyLevelData(diff);
        row.SetGroup(rowIds[dataIndex], progress.level, progress.ReachedLevel());
        row.AddEventButton(GameController, diff, this);
        return row;
    }

    public void TestJumpToIndex() => CurScroller.JumpTo(indexTest, delta);

    private int RowOf(int levelIndex) => levelIndex / rowTemplate.ItemCount;

    private IEnumerable<Wait> JumpToCurrentLevel()
    {
        yield return Wait.NextFrame;
        CurScroller.JumpTo(RowOf(PlayerSecret.CurrentDifficultyLevel - 1), delta);
    }
}
