/*
 * Computes a whole board layout in the constructor, and callers then read the results. Row count
 * and scale come first, tall-tube modes then override them, and only then are tubes placed,
 * because spacing and heights depend on those values. Spacing over several rows is divided by
 * Scale, so that shrinking the group does not also draw the tubes closer together.
 */
namespace Kavro.Puzzle.Board;

/// <summary>Where the tubes of a board stand, in the space of their group, and how that group is scaled and shifted.</summary>
internal sealed class BoardLayout
{
    private readonly Game m_Game;
    private readonly int m_Count;
    private float m_HalfWidth;
    private float m_WidestSpacing;
    private float m_TubePosYDistance;

    /// <param name="count">The tubes to place.</param>
    /// <param name="halfWidth">How far from the middle the outer tubes of a row may stand.</param>
    /// <param name="widestSpacing">The largest distance between neighbours.</param>
    /// <param name="rowDistance">The distance between rows of four-ball tubes.</param>
    /// <param name="bars">The level's bars; the tubes they join stay in one row.</param>
    public BoardLayout(int count, float halfWidth, float widestSpacing, float rowDistance, List<BlockBarData> bars)
    {
        (m_Game, m_Count, m_HalfWidth, m_WidestSpacing) = (Pool.Get<Game>(), count, halfWidth, widestSpacing);
        m_TubePosYDistance = rowDistance;
        Positions = new Vector2[count];

        ChooseRowsAndScale();
        MakeRoomForTallTubes();

        // Boards with bars round the first row down and others round it up: seven tubes in two
        // rows give 3 and 4, or 4 and 3. The scale set below replaces whatever the earlier steps
        // chose.
        var firstRow = m_Game.IsInLockMultiTube ? count / RowCount : DivideUp(count, RowCount);
        var lastRow = count - (RowCount - 1) * firstRow;
        if (firstRow is 4 or 5 && lastRow >= 1 && m_Game.dailyChallengeVer is >= 1 and not 3)
            Scale = 0.9f;

        if (m_Game.IsInLockMultiTube)
            PlaceAroundBars(bars, lastRow);
        else
            PlaceInOrder(firstRow);
    }

    public int RowCount { get; private set; } = 2;

    public float Scale { get; private set; } = 1;

    public Vector2 Offset { get; private set; }

    public float Spacing { get; private set; }

    public Vector2[] Positions { get; }

    private static int DivideUp(int count, int parts) => (count + parts - 1) / parts;

    private void ChooseRowsAndScale()
    {
        RowCount = m_Count < 6 ? 1 : m_Count >= 12 && m_Game.isHave3Row ? 3 : 2;
        m_HalfWidth += m_Count >= 15 ? 0.3f : m_Count >= 13 ? 0.2f : 0;
        // The first matching arm wins, so the larger counts must stay on top. Nine or ten tubes
        // shrink only with isHave5Ball.
        Scale = m_Count switch
        {
            >= 15 => 0.6f,
            >= 11 => 0.8f,
            >= 9 when m_Game.isHave5Ball => 0.9f,
            _ => 1,
        };
    }

    /// <summary>
    /// The eight-ball branches replace the chosen rows and scale, while distances and widths are
    /// added to. The six-ball step reads the resulting RowCount and never leaves Scale under 0.65:
    /// 1 becomes 0.8, but 0.8 becomes 0.65.
    /// </summary>
    private void MakeRoomForTallTubes()
    {
        if (m_Game.IsBonus8BallsMode && m_Count > 8)
        {
            (RowCount, Scale, Offset) = (2, 0.65f, new Vector2(0, -1.22f));
            m_TubePosYDistance += 4.5f;
        }
        else if (m_Game.IsBonus8BallsMode)
        {
            var isCrowded = m_Count >= 7;
            (RowCount, Scale) = (1, isCrowded ? 0.76f : 0.85f);
            m_WidestSpacing += 1.8f;
            m_HalfWidth += isCrowded ? 1.8f : 1.2f;
        }

        if (m_Game.IsBonus6BallsMode && RowCount >= 2)
        {
            m_TubePosYDistance += 2;
            Scale = MathF.Max(Scale - 0.2f, 0.65f);
            Offset = new Vector2(0, -2 * Scale);
        }
    }

    private void PlaceInOrder(int firstRow)
    {
        var drop = m_Game.isHave5Ball && Pool.Get<PlayerSecret>().LevelName >= 3 ? 1.5f : 0;
        if (m_Game.IsBonus8BallsMode)
            drop += 1.5f;

        if (RowCount == 1)
        {
            Spacing = SpacingFor(m_Count);
            PlaceRow([.. Enumerable.Range(0, m_Count)], -drop);
            return;
        }

        Spacing = SpacingFor(firstRow) / Scale;
        // Shares what the first row leaves: 14 tubes in three rows give 5, 5 and 4. With two rows
        // the third size is 0 and goes unused.
        var secondRow = DivideUp(m_Count - firstRow, RowCount - 1);
        int[] rowSizes = [firstRow, secondRow, m_Count - firstRow - secondRow];
        for (int row = 0, first = 0; row < RowCount; first += rowSizes[row++])
            PlaceRow([.. Enumerable.Range(first, rowSizes[row])], HeightOf(row) - drop);
    }

    /// <summary>
    /// Collects neighbours linked by bars into one group, which goes up only if it fits whole
    /// within half the tubes. With six tubes and a bar over 2 and 3, the upper row gets 0, 1 and 4,
    /// the lower 2, 3 and 5.
    /// </summary>
    private void PlaceAroundBars(List<BlockBarData> bars, int lastRow)
    {
        List<int> upper = [], lower = [], joined = [];
        for (var tube = 0; tube < m_Count; tube++)
        {
            joined.Add(tube);
            if (tube + 1 < m_Count && bars.Exists(bar => Joins(bar, tube, tube + 1)))
                continue;

            (upper.Count + joined.Count <= m_Count / 2 ? upper : lower).AddRange(joined);
            joined.Clear();
        }

        var drop = m_Game.isHave5Ball ? 1.5f : 0;
        Spacing = SpacingFor(lastRow) / Scale;
        PlaceRow(upper, HeightOf(0) - drop);
        PlaceRow(lower, HeightOf(1) - drop);
    }

    private static bool Joins(BlockBarData bar, int a, int b) =>
        (bar.tubeID1, bar.tubeID2) == (a, b) || (bar.tubeID1, bar.tubeID2) == (b, a);

    // A row of one divides by zero, which gives infinity and so the widest spacing.
    private float SpacingFor(int rowSize) => MathF.Min(m_WidestSpacing, 2 * m_HalfWidth / (rowSize - 1));

    /// <summary>
    /// Two rows lie evenly about zero before the shifts. Three rows at distance 5 would stand at
    /// 2.5, -2.5 and -7.5; the lift of 2.5 makes that 5, 0 and -5.
    /// </summary>
    private float HeightOf(int row)
    {
        var distance = m_TubePosYDistance + (LevelSprite.MAX_BALL_IN_TUBE == 5 ? 1.1f : 0);
        return distance / 2 - distance * row - (m_Game.is8Balls ? 2 : 0) + (RowCount == 3 ? 2.5f : 0);
    }

    /// <summary>
    /// Centres the row on x = 0. Dividing by 2f keeps the half step that an even row needs: four
    /// tubes start at -1.5 spacings.
    /// </summary>
    private void PlaceRow(List<int> tubes, float y)
    {
        foreach (var (column, tube) in tubes.Index())
            Positions[tube] = new Vector2(Spacing * (column - (tubes.Count - 1) / 2f), y);
    }
}
