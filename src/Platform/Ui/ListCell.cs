namespace Kavro.Platform.Ui;

/// <summary>A row of a <see cref="ListView"/>, which shows one entry after another as the list scrolls.</summary>
public class ListCell : Component
{
    /// <summary>The row of the list that the cell was last asked to show.</summary>
    public int DataIndex { get; internal set; }

    /// <summary>What the cell was cloned from; it is only ever reused for the same template.</summary>
    internal ListCell? Template { get; set; }
}
