namespace Kavro.Meta.LevelList;

/// <summary>One level of the list.</summary>
public sealed class LevelItem : Component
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

    public static LevelItem Build()
    {
        var number = Kit.Value(size: 48).Outlined(Tone.Blue.Dark).Size(124, 60);
        var stars = StarGroup.Build(34, 38).At(0, -22);
        var veil = Kit.LockVeil();
        veil.Object.Children[0].Size(34).In(Anchor.Bottom, 0, 10);
        var (frame, tick) = (Kit.SelectionFrame(), Kit.TickMark().On(Anchor.Bottom, 0, 32));
        tick.Transform.LocalScale = new Vector2(0.62f);
        var (top, centre) = (new SceneObject("Top").At(0, 24), new SceneObject("Centre").At(0, 15));

        var tile = Widgets.Image(Tone.Blue.Block, number, stars, veil, frame, tick, top, centre).Size(140, 120);
        return tile.Object.Attach(new LevelItem
        {
            button = Kit.Tappable(tile),
            starGroup = stars,
            textLevel = number,
            imageSelect = frame,
            imageBlur = veil,
            imageTick = tick,
            textPositionTop = top.Transform,
            textPositionCenter = centre.Transform,
        });
    }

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
        if (m_Level == level)
            SetItemState(State.Current, level < unlockLevel);
        else
            SetItemState(m_Level < unlockLevel ? State.Completed : m_Level == unlockLevel ? State.Incomplete : State.Locked, false);
    }

    public void SetItemState(State state, bool isCompleted)
    {
        isCompleted |= state == State.Completed;
        var hasStars = isCompleted && Pool.Get<Game>().isHaveStarRating;

        imageSelect.Object.SetActive(state == State.Current);
        imageBlur.Object.SetActive(state == State.Locked);
        imageTick.Object.SetActive(isCompleted && !hasStars);
        starGroup.Object.SetActive(hasStars);
        textLevel.Transform.LocalPosition = (hasStars ? textPositionTop : textPositionCenter).LocalPosition;
        button.Enabled = state != State.Locked;
    }
}
