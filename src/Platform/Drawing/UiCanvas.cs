namespace Kavro.Platform.Drawing;

/// <summary>
/// One layer of the interface, whose descendants draw in tree order. An outermost canvas covers the camera's view and is
/// scaled so that its units are stage points. A canvas inside another only lifts its subtree to another sorting order.
/// </summary>
public sealed class UiCanvas : Component
{
    private static readonly List<UiCanvas> s_Live = [];

    /// <summary>The live canvases, in the order they were switched on.</summary>
    public static IReadOnlyList<UiCanvas> Live => s_Live;

    /// <summary>Sorts the layer among the other canvases and the sprites of the world.</summary>
    public int SortingOrder { get; set => Rearrange(ref field, value); } = 1000;

    internal static void FitAll()
    {
        for (var i = 0; i < s_Live.Count; i++)
            s_Live[i].Fit();
    }

    protected override void OnEnable()
    {
        s_Live.Add(this);
        Fit();
    }

    protected override void OnDisable() => s_Live.Remove(this);

    private void Fit()
    {
        if (Object.Parent?.FindAbove<UiCanvas>() is not null)
            return;

        Transform.Size = Stage.Size;
        Transform.Scale = new Vector2(Camera.UnitsPerPoint);
        Transform.Position = Camera.ViewCentre;
    }
}
