namespace Kavro.LevelFlow.Panels;

public sealed partial class GroupInvalidMove
{
    /// <summary>
    /// A canvas, switched off. The notice comes to rest over the level's title, clear of the buttons and the board.
    /// </summary>
    public static GroupInvalidMove Build()
    {
        var text = Kit.Heading().Outlined(Tone.Red.Dark).Height(88).Flexible();
        var notice = Kit.Row(Kit.Icon(Glyph.Alert, 64), text)
            .Spacing(0).Padding(new Insets(36, 0, 48, Tone.Depth)).Size(600, 124)
            .With(new Image { Sprite = Tone.Red.Block });

        return new SceneObject("Invalid Move", new SceneObject("Rest", notice).On(Anchor.Top, 0, -238))
            .With(new UiCanvas { SortingOrder = Layers.Tutorial + 1 }).PassPointer().Inactive()
            .Attach(new GroupInvalidMove { animObj = notice.Transform, content = text });
    }
}
