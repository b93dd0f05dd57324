namespace Kavro.Look;

/// <summary>Chained calls that adjust a widget of the <see cref="Kit"/> while a layout is being written.</summary>
public static class Styling
{
    public static T Tint<T>(this T drawable, Color color) where T : Drawable
    {
        drawable.Color = color;
        return drawable;
    }

    /// <summary>Switches the widget's object off and returns the widget.</summary>
    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.Object.SetActive(false);
        return widget;
    }

    /// <summary>Adds children, such as badges, to the widget's object and returns the widget.</summary>
    public static T Holding<T>(this T widget, params ReadOnlySpan<SceneObject> children) where T : Component
    {
        widget.Object.Add(children);
        return widget;
    }

    extension(Label label)
    {
        /// <summary>Shows a text as it stands, in place of a term.</summary>
        public Label Plain(string text)
        {
            label.Text = text;
            return label;
        }

        public Label Font(float size)
        {
            label.FontSize = size;
            return label;
        }

        public Label Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }

        public Label Left() => label.Aligned(TextAlign.Left);

        public Label Wrapped()
        {
            label.Wrap = true;
            return label;
        }

        /// <summary>The dark rim that a text needs where it stands on art.</summary>
        public Label Outlined(Color? color = null)
        {
            (label.OutlineColor, label.OutlineWidth, label.OutlineDrop) = (color ?? Palette.Ink, 0.085f, 0.06f);
            return label;
        }
    }

    extension(Button button)
    {
        /// <summary>The first text on the button.</summary>
        public Label Label =>
            button.Object.Find<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{button} has no text.");

        /// <summary>The look of a chunky button, for changing its tone or adding to its face.</summary>
        public ButtonLook Look =>
            button.Object.Get<ButtonLook>() ?? throw new InvalidOperationException($"{button} is not chunky.");
    }
}
