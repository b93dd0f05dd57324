namespace Kavro.Meta.SagaMap;

/// <summary>A strip of tall cells in the list view on the same object. Reversed, cell 0 is at the bottom.</summary>
public class BaseMapScroller : _BaseBehaviour, IListSource
{
    public const int DEFAULT_NUMBER_BIGITEM = 5;

    public required BaseMapBigItem bigItemTemplate;
    public bool isAutoInit;
    public bool isReverseScroll = true;
    public int numberBigItem = DEFAULT_NUMBER_BIGITEM;

    public ListView Scroller => SingleGet<ListView>();

    public int IndexLastData => numberBigItem - 1;

    public virtual int GetNumberOfCells(ListView list) => numberBigItem;

    public virtual float GetCellViewSize(ListView list, int dataIndex) => Transform.Size.Y;

    public virtual ListCell GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView(bigItemTemplate);
        var trueIndex = GetTrueIndex(dataIndex);
        cell.SetScroller(list);
        cell.SetHeader(trueIndex == 0);
        cell.SetFooter(trueIndex == IndexLastData);
        cell.SetData(trueIndex);
        return cell;
    }

    public virtual void InitScroller() => InitScroller(DEFAULT_NUMBER_BIGITEM, 0, 0);

    public virtual void InitScroller(int numberBigItem)
    {
        if (numberBigItem == 0)
        {
            Log.Error("InitScroller numberBigItem = 0");
            numberBigItem = DEFAULT_NUMBER_BIGITEM;
        }

        this.numberBigItem = numberBigItem;
        Scroller.Source = this;
        Scroller.Reload();
    }

    public virtual void InitScroller(int numberBigItem, int jumpIndex, float cellOffset)
    {
        InitScroller(numberBigItem);
        JumpToIndex(jumpIndex, cellOffset);
    }

    /// <summary>Jumps on the next frame, when the view has its final size.</summary>
    /// <param name="cellOffset">The place in the cell that comes to the top of the view: 0 is its top and 1 its bottom.</param>
    public virtual void JumpToIndex(int trueIndex, float cellOffset) => StartRoutine(IEnumDelayJump(trueIndex, cellOffset));

    public virtual IEnumerable<Wait> IEnumDelayJump(int trueIndex, float cellOffset)
    {
        yield return Wait.NextFrame;
        Scroller.JumpTo(GetScrollIndex(trueIndex), cellOffset: cellOffset);
    }

    /// <summary>The cell that a row of the list shows.</summary>
    public int GetTrueIndex(int dataIndex) => ConvertIndex(dataIndex);

    /// <summary>The row of the list that shows a cell.</summary>
    public int GetScrollIndex(int trueIndex) => ConvertIndex(trueIndex);

    public int ConvertIndex(int index) => isReverseScroll ? IndexLastData - index : index;

    protected override void OnStart()
    {
        if (isAutoInit)
            InitScroller();
    }
}
