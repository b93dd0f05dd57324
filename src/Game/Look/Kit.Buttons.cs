namespace Kavro.Look;

public static partial class Kit
{
    private static readonly Vector2 s_ButtonSize = new(480, 140);

    /// <summary>Green: go on, agree, play.</summary>
    public static Button PrimaryButton(string? term = null, Sprite? icon = null) => TextButton(Tone.Green, term, icon);

    /// <summary>Yellow: take a reward.</summary>
    public static Button RewardButton(string? term = null, Sprite? icon = null) => TextButton(Tone.Yellow, term, icon);

    /// <summary>Blue: everything else.</summary>
    public static Button SecondaryButton(string? term = null, Sprite? icon = null) => TextButton(Tone.Blue, term, icon);

    /// <summary>Red: give up, quit.</summary>
    public static Button DangerButton(string? term = null, Sprite? icon = null) => TextButton(Tone.Red, term, icon);

    /// <summary>Yellow, with the sign of a reward: a video if an advertisement will play.</summary>
    public static Button AdButton(string? term = null) => TextButton(Tone.Yellow, term, Offers.Sign);

    public static Button TextButton(Tone tone, string? term = null, Sprite? icon = null)
    {
        var button = icon is null ? Button(tone, ButtonText(term)) : Button(tone, Icon(icon, 72), ButtonText(term));
        button.Object.Name = term ?? "Button";
        return button;
    }

    /// <summary>An optional sign, then a price and a coin.</summary>
    public static Button PriceButton(out Label price, Sprite? icon = null)
    {
        var button = PrimaryButton(icon: icon);
        price = button.Label;
        button.Look.face.Holding(Coin());
        return button;
    }

    /// <summary>One of a pair of lesser actions side by side, whose smaller sign leaves a long word its room.</summary>
    public static Button SmallButton(Tone tone, string term, Sprite icon)
    {
        var button = Button(tone, Icon(icon, 56), ButtonText(term).Font(40)).Height(128);
        button.Object.Name = term;
        button.Look.face.Object.Get<StackLayout>()!.Padding = new Insets(20, 10);
        return button;
    }

    /// <summary>A line of a menu, as wide as its column.</summary>
    public static Button MenuButton(string term, Sprite icon, Tone? tone = null)
    {
        var button = TextButton(tone ?? Tone.Blue, term, icon).Height(128).FillAcross();
        button.Label.Font(48).Left().Flexible();
        button.Look.face.Spacing(Space);
        return button;
    }

    /// <summary>A chunky button whose face is a row of anything.</summary>
    public static Button Button(Tone tone, params ReadOnlySpan<SceneObject> content)
    {
        var button = Chunky(tone, isRound: false, content).Size(s_ButtonSize.X, s_ButtonSize.Y);
        button.Look.face.Object.With(new StackLayout { Spacing = 14, Padding = new Insets(28, 10) });
        return button;
    }

    public static Button RoundButton(Sprite icon, Tone? tone = null, float size = 120) =>
        SignButton(icon, tone, size, isRound: true);

    public static Button SquareButton(Sprite icon, Tone? tone = null, float size = 120) =>
        SignButton(icon, tone, size, isRound: false);

    public static Button CloseButton() => RoundButton(Glyph.Close, Tone.Red);

    public static Button BackButton() => SquareButton(Glyph.Back, Tone.Violet);

    /// <summary>A bare text to tap, for the quiet way out of an offer.</summary>
    public static Button LinkButton(string? term = null) =>
        Tappable(Widgets.Row(Styled(term, 46).Tint(Palette.Muted)).Named(term ?? "Link").Size(s_ButtonSize.X, 120));

    /// <summary>Makes a button of anything: a card, a picture, a cell of a grid.</summary>
    public static Button Tappable(SceneObject look) => look.With(new TapLook()).Attach(new Button());

    /// <summary>A button or a picture with a small caption beneath it.</summary>
    public static SceneObject Captioned(SceneObject widget, string term, float width = 200) =>
        Widgets.Column(widget, Styled(term, 36).Outlined()).Spacing(Space / 4).Width(width);

    /// <summary>The text style of a button's face.</summary>
    private static Label ButtonText(string? term) => Styled(term, 56).Outlined().Wrapped().FillAcross();

    private static Button SignButton(Sprite icon, Tone? tone, float size, bool isRound)
    {
        var sign = Icon(icon, 0).Anchors(new Vector2(0.19f), new Vector2(0.81f), Anchor.Centre);
        return Chunky(tone ?? Tone.Blue, isRound, [sign]).Size(size, size + Tone.Depth);
    }

    private static Button Chunky(Tone tone, bool isRound, ReadOnlySpan<SceneObject> content)
    {
        var outline = isRound ? KitArt.Disc : KitArt.Rounded;
        var edge = Decoration("Edge", outline).Stretch(new Insets(0, Tone.Depth, 0, 0));
        var shine = Decoration("Shine", outline).Stretch();
        var face = Decoration("Face", tone.Face).Holding(shine).Holding(content).Stretch(new Insets(0, 0, 0, Tone.Depth));
        var veil = Decoration("Veil", outline, Palette.Inset.WithAlpha(0.45f)).Stretch().Hidden();
        return new SceneObject("Button", edge, face, veil)
            .With(new ButtonLook { edge = edge, face = face, shine = shine, veil = veil, Tone = tone, IsRound = isRound })
            .Attach(new Button());
    }
}
