using Kavro.Platform.Text;

namespace Kavro.Platform.Ui;

public static partial class Widgets
{
    /// <summary>A field that writes in the style of <paramref name="text"/>. It needs a size, and brings no background.</summary>
    public static InputField TextInput(Label text, Label? placeholder = null, Insets padding = default)
    {
        (text.Align, text.IsRich, text.Wrap) = (TextAlign.Left, false, false);
        var caret = Image(text.Color).Anchors(Anchor.Left, Anchor.Left, Anchor.Left);
        text.Stretch().Object.Add(caret);

        // Behind the text, and not inside it, so that the letters stay readable over it.
        var highlight = Image(text.Color.WithAlpha(0.3f)).Anchors(Anchor.Left, Anchor.Left, Anchor.Left);
        highlight.Object.Name = "Selection";
        var window = new SceneObject("Window", highlight, text).With(new Mask()).Stretch(padding);
        if (placeholder is not null)
        {
            placeholder.Align = TextAlign.Left;
            window.Add(placeholder.Stretch());
        }

        return new InputField { Label = text, Caret = caret, Highlight = highlight, Placeholder = placeholder?.Object }
            .OnObject("Input", window);
    }
}
