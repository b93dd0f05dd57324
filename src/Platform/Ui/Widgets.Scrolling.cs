/*
 * Builds scrolling views that share one construction path: Viewport puts the view's content under
 * a masked object, then attaches the view to it.
 */
namespace Kavro.Platform.Ui;

public static partial class Widgets
{
    /// <summary>Scrolls a column or a grid up and down.</summary>
    public static ScrollView Scroll(SceneObject content) => Viewport("Scroll", new ScrollView { Content = content.DockTop() });

    public static ListView List(float spacing = 0) =>
        Viewport("List", new ListView { Content = new SceneObject("Rows").DockTop(), Spacing = spacing });

    public static Pager Pages(params ReadOnlySpan<SceneObject> pages)
    {
        var strip = new SceneObject("Pages", pages).With(new PageStrip()).Stretch();
        return Viewport("Pager", new Pager { Content = strip, Axis = Axis.Horizontal });
    }

    /// <summary>
    /// The content must already be set on the view, because it becomes the child of the new object
    /// here.
    /// </summary>
    private static T Viewport<T>(string name, T view) where T : ScrollView =>
        new SceneObject(name, view.Content).With(new Mask()).Attach(view);
}
