/*
 * Builds the tile of a level with all its possible marks at once: number, stars, lock veil,
 * selection frame and tick. LevelItem then shows those that suit the level's state.
 */
namespace Kavro.Meta.LevelList;

public sealed partial class LevelItem
{
    public static LevelItem Build()
    {
        var number = Kit.Value(size: 48).Outlined(Tone.Blue.Dark).Size(124, 60);
        var stars = StarGroup.Build(34, 38).At(0, -22);
        var veil = Kit.LockVeil();
        // Relies on the veil's first child being the part to shrink and move to the bottom.
        veil.Object.Children[0].Size(34).In(Anchor.Bottom, 0, 10);
        var (frame, tick) = (Kit.SelectionFrame(), Kit.TickMark().On(Anchor.Bottom, 0, 32));
        tick.Transform.LocalScale = new Vector2(0.62f);
        // Empty objects that only mark positions: the number moves to the upper one when stars
        // need the room below it.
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
}
