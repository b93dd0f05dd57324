namespace Kavro.Look;

// Counters, badges and ornaments. The badges place themselves on a corner of whatever holds them.
public static partial class Kit
{
    public static Image Coin(float size = 64) => Icon(KitArt.Coin, size);

    /// <summary>A coin and a golden number.</summary>
    public static SceneObject Gold(out Label amount, float size = 56) =>
        Widgets.Row(Coin(size * 1.2f), amount = Value("0", size).Tint(Palette.Gold)).Named("Gold").Spacing(size / 5);

    /// <summary>The player's gold.</summary>
    public static SceneObject GoldPill(out Label amount) => Pill(KitArt.Coin, out amount).Named("GoldPill");

    /// <summary>The player's gold where it stands on a rim or a button, which would show through the glass.</summary>
    public static SceneObject SolidGoldPill(out Label amount)
    {
        var pill = GoldPill(out amount);
        var back = Decoration("Back", KitArt.Capsule, Palette.Night).Stretch(new Insets(Space, 10, 2, 10));
        back.PixelSize = 76 / KitArt.Capsule.Size.Y;
        pill.Add(back);
        back.Object.SiblingIndex = 0;
        return pill;
    }

    /// <summary>The time that is left, in hours, minutes and seconds.</summary>
    public static SceneObject TimerPill(out Label time) => Pill(Icons.Get("stopwatch"), out time, 330).Named("TimerPill");

    /// <summary>A counter or a timer on dark glass, behind a picture.</summary>
    public static SceneObject Pill(Sprite icon, out Label value, float width = 280)
    {
        value = Value("0", 46).Stretch(new Insets(100, 0, Space, 0));
        var glass = Decoration("Glass", KitArt.Pill).Stretch(new Insets(Space, 8, 0, 8));
        return new SceneObject("Pill", glass, value, Icon(icon).In(Anchor.Left)).Size(width, 96);
    }

    /// <summary>A small capsule that is as long as its text.</summary>
    public static SceneObject Tag(Label text, Tone? tone = null)
    {
        tone ??= Tone.Red;
        var rim = Decoration("Rim", KitArt.Capsule).Stretch();
        var fill = Decoration("Fill", tone.Bar).Stretch(4);
        fill.PixelSize = 48 / tone.Bar.Size.Y;
        return Widgets.Row(rim, fill, text.Font(34).Outlined(tone.Dark)).Named("Tag").Padding(16, 0).Height(56);
    }

    /// <summary>A count on the top-right corner.</summary>
    public static SceneObject Badge(out Label count) => Tag(count = Value("0"), Tone.Green).On(Anchor.TopRight, -12, -12);

    /// <summary>A price on the bottom edge. End its text with <see cref="CoinTag"/>.</summary>
    public static SceneObject PriceTag(out Label price) => Tag(price = Value(), Tone.Violet).On(Anchor.Bottom, 0, -6);

    /// <summary>Says on the top-right corner that something is waiting.</summary>
    public static Image NoticeDot() => Seal(Glyph.Alert, Tone.Red, 52);

    /// <summary>Says on the top-right corner that this is a reward, for an advertisement if there are any.</summary>
    public static Image AdMark() => Seal(Offers.Sign, Tone.Pink, 64);

    /// <summary>Says on the top-right corner that this one is chosen, or done.</summary>
    public static Image TickMark() => Seal(Glyph.Tick, Tone.Green, 64);

    /// <summary>Strikes out the button that holds it.</summary>
    public static Image OffMark() => Decoration("Off", KitArt.Slash).Anchors(new(0.14f, 0.22f), new(0.86f, 0.88f), Anchor.Centre);

    /// <summary>A golden frame around the card that holds it.</summary>
    public static Image SelectionFrame() => Decoration("Selection", KitArt.Frame, Palette.Gold).Stretch(-2);

    /// <summary>A veil with a padlock over the card that holds it.</summary>
    public static Image LockVeil() =>
        Decoration("Lock", KitArt.Rounded, Palette.Ink.WithAlpha(0.6f)).Holding(Icon(Glyph.Lock, 80)).Stretch();

    /// <summary>Light for behind a prize. It takes no room in a layout.</summary>
    public static Image Rays(float size = 640) => Icon(KitArt.Rays, size).Tint(Palette.Gold.Lighter(0.3f)).At(0, 0);

    /// <inheritdoc cref="Rays"/>
    public static Image Glow(float size = 400) => Icon(KitArt.Glow, size).Tint(Palette.Gold.Lighter(0.3f)).At(0, 0);

    /// <summary>The picture at the head of a dialog, in its rays.</summary>
    public static SceneObject Hero(Sprite sprite, float size = 260) =>
        new SceneObject("Hero", Rays(size * 2), Icon(sprite, size).ShiningOnce()).Size(size * 1.25f);

    private static Image Seal(Sprite sign, Tone tone, float size) =>
        Icon(KitArt.Disc, size).Holding(Icon(tone.RoundFace, size - 8), Icon(sign, size * 0.58f)).On(Anchor.TopRight, -12, -12);
}
