/*
 * Builds a tube in code: a root with the collider, and under it a child object for each body, lid,
 * marker, slot and anchor point. The lists are filled in ascending order, because the rest of the
 * class looks entries up by slot index or by capacity − 1. Bodies start without a sprite;
 * ChangeSkin later enables and draws one and fits the collider to the tube.
 */
namespace Kavro.Puzzle.Board;

public sealed partial class TubeSprite
{
    /// <summary>What dims a tube and its balls, before it has faded in.</summary>
    internal static Color Shade => Color.Hex(0x0E1333, alpha: 0);

    /// <summary>The height at which a ball waits above a tube of this capacity.</summary>
    internal static float LiftHeight(int capacity) => TubeShape.Top(capacity) + TubeShape.BallSize / 2;

    public static TubeSprite Build()
    {
        var root = new SceneObject("Tube").With(new BoxCollider());

        Transform Point(string name, float y)
        {
            var point = new SceneObject(name);
            root.Add(point);
            point.Transform.LocalPosition = new Vector2(0, y);
            return point.Transform;
        }

        SpriteRenderer Layer(string name, int order, Sprite? sprite = null, float y = 0) =>
            Point(name, y).Object.Attach(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

        SceneObject Marker(int slot) =>
            Layer("Marker", SortingOrders.TubeOverlay, BoardArt.Marker, TubeShape.Slot(slot)).Object.Inactive();

        // Row 3 gives the lid for size 4, which ChangeSkin finds at DrawnSize − 1.
        SceneObject Lid(int row) =>
            Layer("Lid", SortingOrders.TubeOverlay, TubeArt.Lid(row + 1), TubeShape.Centre(row + 1)).Object.Inactive();

        static List<T> Rows<T>(int count, Func<int, T> build) => [.. Enumerable.Range(0, count).Select(build)];

        var completed = BoardEffects.TubeComplete();
        root.Add(completed);

        const int Tallest = LevelLimits.MaxCapacity;
        // A bar point lies half a spacing below its slot, so index 2 falls midway between slots 1
        // and 2.
        var tube = root.Attach(new TubeSprite
        {
            tubeCompletedFX = completed,
            listTubeSkin = Rows(Tallest, row => Layer($"Body {row + 1}", SortingOrders.Tube)),
            tubeLockMulti4 = Layer("Barred body 4", SortingOrders.Tube),
            tubeLockMulti5 = Layer("Barred body 5", SortingOrders.Tube),
            listLidLockMulti4 = Rows(4, Lid),
            listLidLockMulti5 = Rows(5, Lid),
            tubeBlur = Layer("Shade", SortingOrders.TubeOverlay),
            ballPosition8 = Rows(Tallest, _ => Point("Slot", 0)),
            listTopPos = Rows(Tallest, row => Point("Top", LiftHeight(row + 1))),
            listBlockBarPos = Rows(Tallest, row => Point("Bar", TubeShape.Slot(row) - TubeShape.SlotSpacing / 2)),
            groupBallValidPos4 = [.. Rows(Tallest, Marker)],
            groupBallValidPos5 = [.. Rows(5, Marker)],
        });
        // Alpha 0 leaves the tube undimmed until SetBlurTube fades the shade in.
        tube.tubeBlur.Color = Shade;
        // The slots were all built at height 0, and this spreads them out.
        tube.SetBallPosition();
        return tube;
    }
}
