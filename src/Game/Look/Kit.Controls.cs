namespace Kavro.Look;

public static partial class Kit
{
    /// <summary>A groove that shares its width among <see cref="Tab"/>s.</summary>
    public static SceneObject TabBar(params ReadOnlySpan<SceneObject> tabs) =>
        Surface("Tabs", KitArt.Inset, EvenRow(tabs)).Spacing(Space / 4).Padding(new Insets(8, 10, 8, 10));

    /// <summary>A tab with its two backgrounds, of which its owner shows one. It starts not selected.</summary>
    public static Button Tab(string? term, out Image selected, out Image idle, Sprite? icon = null)
    {
        selected = Decoration("Selected", Tone.Blue.Block).Stretch().Hidden();
        idle = Decoration("Idle", KitArt.Rounded, Palette.Card.WithAlpha(0.3f)).Stretch();
        var tab = Widgets.Row(idle, selected).Named(term ?? "Tab").Spacing(Space / 2).Padding(new Insets(16, 0, 16, 8)).Height(120);
        if (icon is not null)
            tab.Add(Icon(icon, 64));
        if (term is not null)
            tab.Add(Heading(term).Font(44));
        return Tappable(tab);
    }

    /// <summary>One of the dots under a pager.</summary>
    public static Toggle PageDot()
    {
        var mark = Icon(KitArt.Disc, 32).Tint(Palette.Gold).At(0, 0);
        return new Toggle { Mark = mark }.OnObject("PageDot", Icon(KitArt.Disc, 24).Tint(Palette.Rim.WithAlpha(0.5f)), mark)
            .Size(48);
    }

    /// <summary>One line to type into, as wide as its column.</summary>
    public static InputField TextField(string? placeholderTerm = null)
    {
        var placeholder = placeholderTerm is null ? null : Styled(placeholderTerm, 46).Tint(Palette.Muted.WithAlpha(0.6f));
        var field = Widgets.TextInput(Styled(null, 52), placeholder, new Insets(36, Space / 2));
        field.Object.With(new Image { Sprite = KitArt.Inset });
        field.Highlight.Color = Palette.Rim.WithAlpha(0.55f);
        return field.Height(128).FillAcross();
    }

    /// <summary>A bar that shows its <see cref="Slider.Value"/> and ignores the pointer.</summary>
    public static Slider ProgressBar(out Image fill, Tone? tone = null, float width = 600, float height = 56)
    {
        var track = FillBar(out fill, tone, width, height);
        return track.Attach(new Slider { Fill = fill, Enabled = false });
    }

    /// <summary>A bar that shows the <see cref="Image.FillAmount"/> of its fill. It starts full.</summary>
    public static SceneObject FillBar(out Image fill, Tone? tone = null, float width = 600, float height = 56)
    {
        const float margin = 6;
        fill = Decoration("Fill", (tone ?? Tone.Green).Bar).Stretch();
        fill.PixelSize = (height - 2 * margin) / fill.Sprite!.Size.Y;

        var track = Decoration("Bar", KitArt.Track).Holding(Layer("Groove", fill).Stretch(margin)).Size(width, height);
        track.PixelSize = height / KitArt.Track.Size.Y;
        return track;
    }
}
