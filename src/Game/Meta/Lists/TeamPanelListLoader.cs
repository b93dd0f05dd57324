namespace Kavro.Meta.Lists;

/// <summary>A paged loader with the lower rows of a team panel.</summary>
public sealed class TeamPanelListLoader<TOne, TTwo> : PagedListLoader<TOne, TTwo> where TOne : ListCell
{
    public TeamPanelListLoader() => cellSize = 220;
}
