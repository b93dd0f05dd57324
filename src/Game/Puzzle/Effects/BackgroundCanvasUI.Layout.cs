/*
 * Builds the backdrop's canvas from four stretched images that start transparent, so a layer stays
 * unseen until its colour is set.
 */
namespace Kavro.Puzzle.Effects;

public sealed partial class BackgroundCanvasUI
{
    public static BackgroundCanvasUI Build()
    {
        var view = new BackgroundCanvasUI
        {
            backgroundSimple = Layer("Simple"),
            backgroundTile = Layer("Tile"),
            backgroundTop = Layer("Top"),
            blurImage = Layer("Veil"),
        };
        view.backgroundTile.Mode = SpriteMode.Tiled;
        return new SceneObject("Background", view.backgroundSimple, view.backgroundTile, view.backgroundTop, view.blurImage)
            .With(new UiCanvas { SortingOrder = Layers.Background })
            .Attach(view);

        // Pointer blocking is off so that these stretched layers don't take presses meant for the
        // game.
        static Image Layer(string name) => new Image { Color = Color.Clear, BlocksPointer = false }.OnObject(name).Stretch();
    }
}
