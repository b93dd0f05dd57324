/*
 * Lines up three equal stars, the number that UpdateStarGroup needs when it reaches for them by
 * index.
 */
namespace Kavro.LevelFlow.Bars;

public sealed partial class StarGroupInGame
{
    private const float StarSize = 72;

    public static StarGroupInGame Build() => Widgets
        .Row(StarInGame.Build(StarSize), StarInGame.Build(StarSize), StarInGame.Build(StarSize))
        .Named("Star Meter").Spacing(Kit.Space / 4).Height(StarSize)
        .Attach(new StarGroupInGame());
}
