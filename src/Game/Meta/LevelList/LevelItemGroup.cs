namespace Kavro.Meta.LevelList;

/// <summary>One row of the level list. Its levels follow from its id alone.</summary>
public sealed partial class LevelItemGroup : ListCell
{
    public required List<LevelItem> listLevelItem;

    private bool m_AddedEvent;

    public int ItemCount => listLevelItem.Count;

    public void SetGroup(int id, int level, int unlockLevel)
    {
        Transform.LocalDepth = 0;
        Object.SetActive(true);

        var stars = Pool.Get<PlayerSecret>().dictionaryStarRating;
        foreach (var (index, item) in listLevelItem.Index())
        {
            var number = id * ItemCount + index + 1;
            item.SetLevel(number, stars.GetValueOrDefault(number));
            item.SetItemState(level, unlockLevel);
        }
    }

    /// <summary>Only the first call counts: a row is reused within its own list, so its difficulty never changes.</summary>
    public void AddEventButton(GameController gc, Difficulty diff, BasePopup popup)
    {
        if (m_AddedEvent)
            return;

        m_AddedEvent = true;
        foreach (var item in listLevelItem)
        {
            item.button.OnClick.Add(() =>
            {
                Pool.Get<PlayerSecret>().currentDifficulty = diff;
                LevelPicker.Start(gc, Pool.Get<Game>().isHaveDifficulty ? item.level : item.level - 1, popup);
            });
        }
    }
}
