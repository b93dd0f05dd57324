using Kavro.Platform.Text;
using Kavro.Platform.Ui;

namespace Kavro.Platform.Immediate;

/// <summary>The scene objects that stand for one control for as long as it is drawn frame after frame.</summary>
internal class GuiElement
{
    public GuiElement(SceneObject member) => Object = member.Anchors(Anchor.TopLeft, Anchor.TopLeft, Anchor.TopLeft);

    public SceneObject Object { get; }

    public bool IsDrawn { get; set; }

    public void Place(GuiRect rect)
    {
        Object.Transform.SizeDelta = new Vector2(rect.Width, rect.Height);
        Object.Transform.AnchoredPosition = new Vector2(rect.X, -rect.Y);
    }

    protected static Label PlainLabel() => new Label { IsRich = false }.OnObject("Text");
}
