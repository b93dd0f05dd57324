namespace Kavro.LevelFlow.EndScreens;

public sealed partial class StarGroup
{
    /// <param name="middleSize">The middle star may stand taller than the other two.</param>
    public static StarGroup Build(float size, float middleSize) => Widgets
        .Row(Kit.Icon(KitArt.Star, size), Kit.Icon(KitArt.Star, middleSize), Kit.Icon(KitArt.Star, size))
        .Named("Stars").Spacing(size / 12).Align(Alignment.Centre, Alignment.End)
        .Attach(new StarGroup());
}
