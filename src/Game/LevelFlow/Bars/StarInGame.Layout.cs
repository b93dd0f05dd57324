/*
 * Lays a full star over an empty one and fills it from the bottom, so that a falling fill uncovers
 * the empty star from the top.
 */
namespace Kavro.LevelFlow.Bars;

public sealed partial class StarInGame
{
    public static StarInGame Build(float size)
    {
        var star = Kit.Icon(KitArt.Star, size);
        star.Fill = FillMode.FromBottom;
        var moves = Kit.Value(size: 34).At(0, -3).Hidden();
        return new StarInGame { imageStar = star, textMoveCount = moves }
            .OnObject("Star", Kit.Icon(KitArt.EmptyStar, size), star, moves).Size(size);
    }
}
