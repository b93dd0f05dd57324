namespace Kavro.Platform.Ui;

/// <summary>Lines its children up to the right, each as large as the strip itself.</summary>
internal sealed class PageStrip : Component
{
    protected override void OnEnable() => OnChildrenChanged();

    protected internal override void OnChildrenChanged()
    {
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Stretch().Anchors(new Vector2(i, 0), new Vector2(i + 1, 1), Anchor.Centre);
    }
}
