/*
 * Lays out the hint panel in code and hands its widgets to the component that drives them. The
 * widgets are made first, then arranged in one of two frames, and the same instances are stored in
 * the component's fields, so SetResult and ShowMoney act directly on what is on screen. The moves
 * on offer and the no-solution choices are separate blocks that both start hidden; SetResult turns
 * on exactly one of them. Small helpers make the repeated buttons, so the blocks stay alike.
 */
namespace Kavro.LevelFlow.Panels;

public sealed partial class GroupHint
{
    /// <summary>
    /// Sizes only the reset button, as two of these plus one gap; the offers take their widths from
    /// their rows.
    /// </summary>
    private const float OfferWidth = 392;

    /// <summary>
    /// The older panel is a dialog of a fixed size; the newer is a sheet at the bottom that leaves the board in view.
    /// </summary>
    public static GroupHint Build(bool isNewUI)
    {
        var title = Kit.Heading(CACULATING).Wrapped();
        var spinner = Spinner();
        var gold = Kit.SolidGoldPill(out var money);
        var close = Kit.CloseButton();

        var steps = Kit.Value(size: 46);
        // The price label is discarded because SetResult writes the current hint price through the
        // button's own Label.
        var (hintByAd, hintByGold) = (AdOffer(), Kit.PriceButton(out _).Height(128).FillAcross());
        var (tubeByAd, tubeByGold) = (AdOffer(), TubeForGold());
        var reveal = Kit.EvenRow(
            Offer(Kit.Hero(Icons.Get("light-bulb"), 190).Height(294), steps, hintByAd, hintByGold),
            Offer(Kit.Icon(PromptArt.ExtraTube).Size(300, 150), Kit.Heading("Extra tube").Font(46), tubeByAd, tubeByGold)).Inactive();

        // A second pair of tube buttons, since the first pair sits in the other block. SetResult
        // and ShowMoney enable and disable both pairs together.
        var (rescueByAd, rescueByGold) = (AdOffer(), TubeForGold());
        // A smaller mark of what it gives, so that the word beside two marks keeps its size.
        rescueByAd.Look.face.Holding(Kit.Icon(Glyph.AddTube, 56));
        var replay = Kit.SecondaryButton("Reset level", Glyph.Replay).Size(2 * OfferWidth + Kit.Space, 128);
        var rescue = Kit.Column(Kit.Icon(Icons.Get("thinking-face"), 200), Kit.EvenRow(rescueByAd, rescueByGold), replay)
            .FillAcross().Inactive();

        var frame =
            isNewUI ? Sheet(title, spinner, reveal, rescue, gold, close) : Dialog(title, spinner, reveal, rescue, gold, close);
        // The hint buttons are stored twice: as buttons for their text and interactability, and as
        // scene objects that SetResult shows or hides.
        return frame.Attach(new GroupHint
        {
            buttonHintGold = hintByGold,
            buttonHintAds = hintByAd,
            buttonHintAddTubeByGold = tubeByGold,
            buttonHintAddTubeByAds = tubeByAd,
            buttonHintAddTubeByGoldDisable = Veil(tubeByGold),
            buttonHintAddTubeByAdsDisable = Veil(tubeByAd),
            buttonReplay = replay,
            buttonAddTubeGold = rescueByGold,
            buttonAddTubeAds = rescueByAd,
            buttonClose = close,
            rectTranNosolution = rescue.Transform,
            m_LoadingTrans = spinner.Transform,
            m_TxtTitle = title,
            m_TxtGold = money,
            m_TxtHintSteps = steps,
            m_HintAds = hintByAd,
            m_HintGold = hintByGold,
            m_PanelHint = reveal,
            goldLine = gold,
            isNewUI = isNewUI,
        });
    }

    private static SceneObject Dialog(
        Label title, SceneObject spinner, SceneObject reveal, SceneObject rescue, SceneObject gold, Button close)
    {
        // The no-solution block gets no vertical place here. SetTitleText moves it, but only in
        // this dialog, to leave room for a longer title.
        var body = new SceneObject(
            "Body", title.Height(150).DockTop(), spinner.At(0, -60), reveal.DockBottom(), rescue.Width(Kit.DialogWidth - 112));
        var window = Kit.Window(Kit.Title("Hint"), body.Height(740), close);
        return Kit.Overlay(window.Add(gold.On(Anchor.Bottom))).Named("Hint Dialog");
    }

    private static SceneObject Sheet(
        Label title, SceneObject spinner, SceneObject reveal, SceneObject rescue, SceneObject gold, Button close)
    {
        var sheet = Kit.Panel(title.FillAcross(), spinner, reveal, rescue)
            .Padding(new Insets(56, 92, 56, 68)).Width(Kit.DialogWidth).In(Anchor.Bottom, 0, 120)
            .Add(gold.On(Anchor.Top), close.On(Anchor.TopRight, -30, -30))
            .With(new PopIn());

        var overlay = Kit.Overlay(sheet).Named("Hint Sheet");
        // Needs the kit's overlay to carry an Image; without one this throws while the panel is
        // being built.
        overlay.Get<Image>()!.Alpha = 0.35f;
        return overlay;
    }

    private static SceneObject Offer(SceneObject picture, Label name, Button byAd, Button byGold) =>
        Kit.Inset(picture, name.Height(60).FillAcross(), byAd, byGold).Spacing(Kit.Space * 2 / 3);

    private static Button AdOffer() => Kit.AdButton("Free").Height(128).FillAcross();

    private static Button TubeForGold()
    {
        // The price is written once, here, because TubePrice is a constant and SetResult never
        // refreshes it.
        var button = Kit.PriceButton(out var price, Glyph.AddTube).Height(128).FillAcross();
        price.Text = $"{TubePrice}";
        return button;
    }

    /// <summary>The kit's own veil of an unusable button, which the panel also switches by its rule.</summary>
    private static SceneObject Veil(Button button) => button.Look.veil.Object;

    /// <summary>A ring of balls that grow towards its head.</summary>
    private static SceneObject Spinner()
    {
        Tone[] tones = [Tone.Violet, Tone.Blue, Tone.Green, Tone.Yellow, Tone.Red, Tone.Pink];
        var balls = tones.Select((tone, i) =>
        {
            // Ball 0 sits at (0, 100) and is 48 wide, ball 1 at about (87, 50) and 56 wide. The
            // last is 88 wide and reaches 144 from the centre, just inside the 150 that the 300
            // square allows.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / tones.Length);
            return Kit.Icon(tone.RoundFace, 48 + 8 * i).At(100 * sin, 100 * cos).Object;
        });
        // The balls share one parent because ShowHintPanel rotates that parent, not the balls.
        return new SceneObject("Spinner", [.. balls]).Size(300);
    }
}
