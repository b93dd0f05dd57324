/*
 * Shows a level's number, stars and state on its tile. SetLevel comes first, because the
 * two-number SetItemState compares the stored number to choose a state. It passes that on to the
 * other overload, which sets the marks, the number's position and the button.
 */
namespace Kavro.Meta.LevelList;

/// <summary>One level of the list.</summary>
public sealed partial class LevelItem : Component
{
    public required Button button;
    public required StarGroup starGroup;
    public required Label textLevel;
    public required Image imageSelect;
    public required Image imageBlur;
    public required Image imageTick;
    public required Transform textPositionTop;
    public required Transform textPositionCenter;

    private int m_Level;

    public enum State
    {
        Completed = 0,
        Incomplete = 1,
        Current = 2,
        Locked = 3,
    }

    /// <summary>The number shown.</summary>
    public int level => m_Level;

    public void SetLevel(int level, int starCount)
    {
        Object.SetActive(true);
        m_Level = level;
        textLevel.Text = $"{level}";
        starGroup.SetStar(starCount);
    }

    /// <param name="level">The number of the level in play.</param>
    /// <param name="unlockLevel">The number of the first level that has not been won.</param>
    public void SetItemState(int level, int unlockLevel)
    {
        // With level 5 in play and 12 the first not won, tile 5 is Current and completed, 4
        // Completed, 12 Incomplete and 13 Locked. Current hides whether the level was won, so that
        // is passed separately.
        if (m_Level == level)
            SetItemState(State.Current, level < unlockLevel);
        else
            SetItemState(m_Level < unlockLevel ? State.Completed : m_Level == unlockLevel ? State.Incomplete : State.Locked, false);
    }

    public void SetItemState(State state, bool isCompleted)
    {
        isCompleted |= state == State.Completed;
        // A won level shows either stars or a tick, never both, depending on whether the game has
        // star ratings.
        var hasStars = isCompleted && Pool.Get<Game>().isHaveStarRating;

        imageSelect.Object.SetActive(state == State.Current);
        imageBlur.Object.SetActive(state == State.Locked);
        imageTick.Object.SetActive(isCompleted && !hasStars);
        starGroup.Object.SetActive(hasStars);
        textLevel.Transform.LocalPosition = (hasStars ? textPositionTop : textPositionCenter).LocalPosition;
        // Set in both directions, so a tile that is reused for an unlocked level can be clicked
        // again.
        button.Enabled = state != State.Locked;
    }
}
