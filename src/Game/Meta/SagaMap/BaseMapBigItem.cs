namespace Kavro.Meta.SagaMap;

/// <summary>A cell of a <see cref="BaseMapScroller"/>.</summary>
public class BaseMapBigItem : ListCell
{
    /// <summary>Shown on the first cell only.</summary>
    public required SceneObject header;

    /// <summary>Shown on the last cell only.</summary>
    public required SceneObject footer;

    private readonly List<Color> m_TestColors = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), Color.Hex(0xFFEB04)];

    public virtual int ScrollIndex { get; set; }

    public ListView? Scroller { get; private set; }

    /// <summary>A cell that is a bare image is tinted by its index, to try a scroller out before it has art.</summary>
    public Image? TestImage => Object.Get<Image>();

    public virtual void SetData(int scrollIndex)
    {
        ScrollIndex = scrollIndex;
        if (TestImage is not { } image)
            return;

        Object.Name = $"BigItem-{scrollIndex}";
        image.Color = m_TestColors[scrollIndex % m_TestColors.Count];
    }

    public virtual void SetHeader(bool isActive) => header.SetActive(isActive);

    public virtual void SetFooter(bool isActive) => footer.SetActive(isActive);

    public void SetScroller(ListView scroller) => Scroller = scroller;
}
