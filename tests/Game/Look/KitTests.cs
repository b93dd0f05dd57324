/*
 * Puts the widgets that Kit builds on a canvas and checks how they look, how they are laid out and
 * how they answer input. Most tests build a screen and hand it to Show, which switches it on and
 * returns the running game. Some then take a picture, and others change a text, a language or a
 * state and read sizes and positions back. Layout is worked out later than the change that calls
 * for it, so a test must call Layout.Flush or step the game before it reads a fitted size.
 */
namespace Kavro.Tests.Look;

public sealed class KitTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Japanese")]
    [InlineData("French")]
    [InlineData("German")]
    [InlineData("Korean")]
    public void ADialogHoldsItsWidgetsInEveryLanguage(string language)
    {
        var tabs =
            Kit.TabBar(Kit.Tab("BALL", out var selected, out _), Kit.Tab("TUBE", out _, out _), Kit.Tab("THEME", out _, out _));
        selected.Object.SetActive(true);
        // The rows are meant to be taller than the 760 of the scroll area, and they mix scripts,
        // so each run needs glyphs beyond those of its own language.
        var list = Kit.Scroll(Kit.Column(
            Greeting("gb", "Sort every ball and win 50"),
            Greeting("jp", "ボールをそろえて報酬 50"),
            Greeting("fr", "Triez les billes et gagnez 1\u202F000"),
            Greeting("de", "Größere Röhren gibt es für 50"),
            Greeting("kr", "공을 정리하고 보상 받기 50"),
            Greeting("gb", "One more, to scroll to")).Spacing(12));
        var buy = Kit.PriceButton(out var price, Glyph.Shop);
        price.Text = "500";
        var off = Kit.PrimaryButton("Claim");
        // A disabled button belongs in the picture as well, beside one that can be pressed.
        off.Interactable = false;

        var body = Kit.Column(
            tabs,
            Kit.ScrollArea(list, 760),
            Kit.EvenRow(buy, Kit.AdButton("Free")),
            Kit.EvenRow(Kit.SecondaryButton("Settings"), off));
        using var game = Show(Kit.Dialog("Shop", body, Kit.CloseButton()));
        // The switch comes after the dialog is on the canvas, so texts that are already showing
        // have to follow it.
        game.SwitchLanguage(language);

        game.Picture($"kit-dialog-{language.ToLowerInvariant()}");
    }

    [Fact]
    public void APrizeDialogIsWhole()
    {
        var gold = Kit.Gold(out var amount, 72);
        amount.Text = "250";
        var stars = Kit.Row(Kit.Icon(KitArt.Star, 150), Kit.Icon(KitArt.Star, 150), Kit.Icon(KitArt.EmptyStar, 150));
        // The tags are part of the text: bold, coloured and italic runs must all fit into one
        // wrapped paragraph.
        var text = Kit.Paragraph().Plain("<b>Well done!</b> Come back <color=#FFD84A>tomorrow</color> for <i>another</i> gift.");

        var title = Kit.Title("Claim");
        // Bends the title into an arch: -14 where across is 0 or 1, and 24 - 14 = 10 in the middle
        // at 0.5.
        title.Warp = across => 24 * MathF.Sin(across * MathF.PI) - 14;

        var prize = Kit.Hero(KitArt.CoinPile, 300);
        var body = Kit.Column(stars, prize, gold, text, Kit.TextField("Free"), Kit.RewardButton("Claim"), Kit.LinkButton("Cancel"));
        using var game = Show(Kit.Dialog(title, body, Kit.CloseButton()));

        game.Picture("kit-prize", scale: 1);
    }

    [Fact]
    public void APageIsWhole()
    {
        var bar = Kit.ProgressBar(out _, width: 460, height: 44);
        bar.Value = 0.6f;
        // Badge, price tag, pill and clock each hand out their label, and the four are filled
        // together once all are built.
        var counted = Kit.SquareButton(Glyph.Undo, size: 140).Holding(Kit.Badge(out var count));
        var priced = Kit.SquareButton(Glyph.Hint, size: 140).Holding(Kit.PriceTag(out var price));
        var pill = Kit.GoldPill(out var gold);
        var timer = Kit.Pill(Glyph.Clock, out var time, 340);
        (count.Text, price.Text, gold.Text, time.Text) = ("5", "100" + Kit.CoinTag, "12,450", "23:59:07");
        var dots = Kit.Row(Kit.PageDot(), Kit.PageDot(), Kit.PageDot());
        // Find returns one toggle, so one of the three dots is on and the picture shows both
        // states.
        dots.Find<Toggle>()!.IsOn = true;

        var body = Kit.Column(
            Kit.Row(
                counted,
                priced,
                Kit.SquareButton(Glyph.AddTube, size: 140).Holding(Kit.AdMark()),
                Kit.RoundButton(Glyph.Sound, Tone.Green, 140).Holding(Kit.OffMark()),
                Kit.RoundButton(Glyph.Settings, Tone.Violet, 140).Holding(Kit.NoticeDot())).Spacing(48).Height(200),
            Kit.ListRow(
                Kit.Icon(KitArt.Trophy, 120),
                Kit.Lines(Kit.Heading("BALL"), Kit.Caption("THEME"), bar),
                Kit.RewardButton("Claim").Size(300, 120)),
            Kit.Inset(
                Kit.Row(Kit.Icon(Glyph.Sound, 72), Kit.Lines(Kit.Heading("Sound"))).FillAcross(),
                Kit.Divider(),
                Kit.Row(Kit.Icon(Glyph.Vibration, 72), Kit.Lines(Kit.Heading("Vibration"))).FillAcross()).Spacing(0),
            Kit.Grid(
                3,
                new Vector2(300, 240),
                Kit.Card(Kit.Icon(KitArt.Gift, 150), Kit.SelectionFrame(), Kit.TickMark()),
                Kit.Tappable(Kit.Card(Kit.Coin(120), Kit.Caption("Free"))),
                Kit.Card(Kit.Icon(KitArt.Star, 150), Kit.LockVeil())),
            dots,
            Kit.MenuButton("Settings", Glyph.Settings),
            Kit.Row(timer, Kit.Banner(Kit.Heading("TUBE")), Kit.Captioned(Kit.RoundButton(Glyph.Map, Tone.Pink), "THEME")),
            Kit.Row(Kit.PrimaryButton("Play", Glyph.Play), Kit.DangerButton("Cancel")));
        using var game = Show(Kit.Page("Shop", body, Kit.BackButton(), pill));

        game.Picture("kit-page");
    }

    [Fact]
    public void TheButtonsOfARowShareOneTextSize()
    {
        var (plain, long_, longer) = (Kit.SecondaryButton(), Kit.SecondaryButton(), Kit.SecondaryButton());
        (plain.Label.Text, long_.Label.Text, longer.Label.Text) = ("OK", "Confidentialité", "Datenschutzerklärung");
        using var game = Show(Kit.Dialog("Shop", Kit.EvenRow(plain, long_, longer)));

        // The one that must shrink most does so from its own size, and the others come down to it.
        var smallest = longer.Label.FittedSize;
        // FontSize is the size asked for and stays at 56; FittedSize is the one drawn. The longest
        // caption decides the latter for the whole row.
        Assert.Equal((56, smallest, smallest), (longer.Label.FontSize, long_.Label.FittedSize, plain.Label.FittedSize));

        // A hidden one counts for nothing.
        longer.Object.SetActive(false);
        Layout.Flush();
        // The second caption is still too long for 56, so it must shrink clearly, to less than
        // 53.2, and now sets the size for the short one.
        Assert.True(long_.Label.FittedSize is > 0 and < 0.95f * 56);
        Assert.Equal((56, long_.Label.FittedSize), (long_.Label.FontSize, plain.Label.FittedSize));

        long_.Label.Text = "Yes";
        Layout.Flush();
        // With two short captions left, nothing needs to shrink and both return to their own size.
        Assert.Equal((56, 56), (plain.Label.FittedSize, long_.Label.FittedSize));

        // A size that code gives one of them, with every caption as it was, is shared as well.
        plain.Label.FontSize = 40;
        Layout.Flush();
        // The smallest size wins even when no caption is too long: 40 on one brings the other down
        // from 56.
        Assert.Equal((40, 40), (plain.Label.FittedSize, long_.Label.FittedSize));
    }

    [Fact]
    public void ARowThatSharesOneSizeRestsUntilACaptionChanges()
    {
        var (plain, longer) = (Kit.SecondaryButton(), Kit.SecondaryButton());
        (plain.Label.Text, longer.Label.Text) = ("OK", "Datenschutzerklärung");
        using var game = Show(Kit.Dialog("Shop", Kit.EvenRow(plain, longer)));
        // The first arrangement has to be over before rounds are counted, or it would be charged
        // to the still frames.
        game.Step();
        var rounds = 0;
        Layout.Arranged += () => rounds++;

        // Giving back the own size and sharing the smaller one again would change the row at every round, for ever, unless a
        // reading that is the same as the last fit's is left alone.
        (string Change, Action Make, bool IsArranged)[] steps =
        [
            ("still frames", () => { }, false),
            ("the same captions", () => longer.Label.Text = "Datenschutzerklärung", false),
            ("a shorter caption", () => longer.Label.Text = "Yes", true),
            ("then still", () => { }, false),
            ("a long one again", () => longer.Label.Text = "Datenschutzerklärung", true),
        ];
        foreach (var (change, make, isArranged) in steps)
        {
            rounds = 0;
            make();
            game.Step(3);
            // Over three steps a real change may take one to three rounds, and a still row must
            // take none.
            Assert.True(isArranged ? rounds is > 0 and < 4 : rounds == 0, $"{change}: {rounds} rounds");
            var shared = longer.Label.FittedSize;
            // One more step must leave the size alone, which shows that the row has settled and
            // does not swing between two sizes.
            game.Step();
            Assert.Equal((change, shared, shared), (change, longer.Label.FittedSize, plain.Label.FittedSize));
        }

        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("still changing"));
    }

    /// <summary>
    /// Two windows carry the same title and differ only in the close button, so a difference in
    /// ribbon width comes from that button.
    /// </summary>
    [Fact]
    public void ARibbonGrowsForALongTitleButNotUnderTheCloseButton()
    {
        var (open, closable) = (Kit.Title("Privacy Policy"), Kit.Title("Privacy Policy"));
        using var game = Show(Kit.Layer(
            "Dialogs",
            Kit.Window(open, Kit.Column(Kit.PrimaryButton("OK"))).At(0, 400),
            Kit.Window(closable, Kit.Column(Kit.PrimaryButton("OK")), Kit.CloseButton()).At(0, -400)));
        Assert.Equal((740, 740), (Width(open), Width(closable)));

        game.SwitchLanguage("Japanese");
        Layout.Flush();
        // The Japanese title needs more than 740. The open ribbon widens, so its text keeps at
        // least nine tenths of its size, while the other ribbon stays as it was.
        Assert.True(Width(open) > 740);
        Assert.InRange(open.FittedSize, 0.9f * open.FontSize, open.FontSize);
        Assert.Equal(740, Width(closable));

        game.SwitchLanguage("English");
        Layout.Flush();
        // Growth must not stick: back in English, the ribbon returns to the width it started with.
        Assert.Equal(740, Width(open));

        // The title's parent is the ribbon, so its width is the one measured.
        static float Width(Label title) => title.Object.Parent!.Transform.Size.X;
    }

    [Fact]
    public void ARibbonAndARowOfButtonsFollowANewTextOnTheFrameOfTheChange()
    {
        var title = Kit.Title();
        var (plain, other) = (Kit.SecondaryButton(), Kit.SecondaryButton());
        (title.Text, plain.Label.Text, other.Label.Text) = ("Shop", "OK", "Yes");
        using var game = Show(Kit.Window(title, Kit.EvenRow(plain, other)));

        // No group places the title on its ribbon, and the row must measure the long caption at its own size first.
        (string Title, string Caption, bool IsWide, bool IsShrunk)[] steps =
        [
            ("Privacy Policy and Terms", "Yes", true, false),
            ("Privacy Policy and Terms", "Datenschutzerklärung", true, true),
            ("Shop", "Datenschutzerklärung", false, true),
            ("Shop", "Yes", false, false),
        ];
        foreach (var (text, caption, isWide, isShrunk) in steps)
        {
            (title.Text, other.Label.Text) = (text, caption);
            // A single step is all the time given: a layout that needed a second frame would fail
            // here.
            game.Step();
            // Title and caption stand on both sides only so that a failure shows which step it
            // belongs to.
            Assert.Equal((text, caption, isWide, isShrunk), (text, caption, Width() > RibbonFit.Narrowest, IsShrunk()));
            Assert.Equal((56, other.Label.FittedSize), (other.Label.FontSize, plain.Label.FittedSize));
        }

        float Width() => title.Object.Parent!.Transform.Size.X;
        bool IsShrunk() => other.Label.FittedSize < 0.95f * 56;
    }

    [Fact]
    public void APictureFindsEachKindOfFlaw()
    {
        // Six children carry one flaw each. The seventh lacks a sprite like the first, but it is
        // hidden and must not be reported.
        using var game = Show(Kit.Layer(
            "Flawed",
            Kit.Icon(null),
            Kit.Value("🙂"),
            Kit.Heading("No such term"),
            Kit.Value("Far too long").Size(40, 40),
            Kit.Value(new string('W', 40)),
            Kit.CloseButton().At(520, 0),
            Kit.Icon(null).Hidden()));

        // Collection checks number and order as well. The unknown term belongs to the third child
        // but comes last, after the flaws found in the widgets themselves.
        Assert.Collection(
            TestGame.Flaws(),
            flaw => Assert.Contains("no sprite", flaw),
            flaw => Assert.Contains("lacks a glyph", flaw),
            flaw => Assert.Contains("cannot fit", flaw),
            flaw => Assert.Contains("wider than the stage", flaw),
            flaw => Assert.Contains("off the stage", flaw),
            flaw => Assert.Contains("No such term", flaw));
    }

    [Fact]
    public void AButtonAnswersThePointerAndADialogKeepsItFromWhatLiesBehind()
    {
        var (behind, ok, close) = (Kit.PrimaryButton("Play").At(0, -800), Kit.PrimaryButton("OK"), Kit.CloseButton());
        var (toggle, link, field) = (Kit.PageDot(), Kit.LinkButton("Cancel"), Kit.TextField());
        var dialog = Kit.Dialog("Shop", Kit.Column(toggle, field, ok, link), close);
        using var game = Show(Kit.Layer("Screen", behind, dialog));
        // Show switches on only the layer it is given, so the dialog inside needs a call of its
        // own.
        dialog.SetActive(true);
        // The window must have finished popping in, or its scale would still be moving the label
        // whose height is kept below.
        game.Wait(0.5f);
        var restingHeight = ok.Label.Transform.Position.Y;

        game.Hover(TestGame.PointOf(ok));
        Assert.True(ok.Look.shine.Alpha > 0);
        game.Press(TestGame.PointOf(ok));
        // Pressing moves the caption down, and y grows upwards here, so the pressed height is the
        // smaller one.
        Assert.True(ok.Label.Transform.Position.Y < restingHeight);
        game.Release(TestGame.PointOf(ok));
        Assert.Equal(restingHeight, ok.Label.Transform.Position.Y);

        game.Click(toggle);
        game.Type(field, "abc");
        Assert.Equal((true, "abc"), (toggle.IsOn, field.Text));
        // The button behind is live and on the stage; only the open dialog keeps the pointer from
        // it.
        Assert.Equal([true, true, false], new[] { close, link, behind }.Select(TestGame.CanClick));
    }

    [Fact]
    public void AClonedButtonGreysByItselfAndKeepsItsTone()
    {
        var template = Kit.PrimaryButton("OK");
        using var game = Show(Kit.Column(template));
        var copy = template.Clone(template.Object.Parent);

        // The tone is changed while the copy is disabled: it must stay grey for now and turn
        // yellow only once it is enabled again.
        copy.Interactable = false;
        copy.Look.Tone = Tone.Yellow;
        Assert.Equal((Tone.Grey.Face, Tone.Grey.Dark), (copy.Look.face.Sprite, copy.Label.OutlineColor));
        // The template must keep its own look, which would fail if the copy still pointed at the
        // template's face or label.
        Assert.Equal((Tone.Green.Face, Tone.Green.Dark), (template.Look.face.Sprite, template.Label.OutlineColor));

        copy.Interactable = true;
        Assert.Same(Tone.Yellow.Face, copy.Look.face.Sprite);
    }

    [Fact]
    public void ADialogPopsInWhileTheGameIsPausedAndThenRests()
    {
        using var game = Show(Kit.Dialog("Shop", Kit.Column(Kit.PrimaryButton("OK"))));
        var window = game.Find<PopIn>().Transform;
        // With a scale of 0 game time stands still, so the window can reach full size only on a
        // clock that ignores the pause.
        Time.Scale = 0;
        Assert.True(window.LocalScale.X < 1);

        game.Wait(0.5f);
        // Drawing clears the redraws asked for by the animation; the step after it would raise a
        // new one if anything were still moving.
        game.Render().Dispose();
        game.Step();

        Assert.Equal(1, window.LocalScale.X, 1e-4f);
        Assert.False(Scene.NeedsDraw);
    }

    /// <summary>
    /// Builds one row of the list: a flag, then text that ends in the coin tag and takes the width
    /// left over.
    /// </summary>
    private static SceneObject Greeting(string country, string text) =>
        Kit.ListRow(Kit.Icon(Icons.Flag(country), 84), Kit.Paragraph().Plain(text + Kit.CoinTag).Font(40).Left().Flexible());

    /// <summary>
    /// Switches the screen on before it goes on the canvas. The caller owns the returned game and
    /// disposes of it.
    /// </summary>
    private static TestGame Show(SceneObject screen)
    {
        screen.SetActive(true);
        return TestGame.OnCanvas(Palette.Panel, screen);
    }
}
