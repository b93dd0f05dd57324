/*
 * Builds the whole bar in one call and hands its parts to a GroupGamePlayUI, whose rules then
 * show, hide and grey them. The parts are made first, row by row, because the bar's required
 * fields need them all at once. Most optional buttons start hidden, so the bar is usable before
 * any rule has run. The top panel, the bottom row and the no-more-move panel end up side by side
 * under one canvas.
 */
namespace Kavro.LevelFlow.Bars;

public sealed partial class GroupGamePlayUI
{
    /// <summary>
    /// Holds the 132 of the button row and the 120 of the attractions, which leaves 48 for the
    /// margin above and the gap between.
    /// </summary>
    private const float TopHeight = 300;
    private const float RowHeight = 132;
    private const float SideMargin = 32;
    private const float BottomButtonWidth = 216;

    /// <summary>The room that is left under the bottom bar for a banner.</summary>
    private const float BannerRoom = 172;

    /// <summary>
    /// A canvas with two rows at the top: the ways out and the boosters, then the title between the side attractions. The rows
    /// close up over hidden buttons, and the fullest one that the switches allow still fits.
    /// </summary>
    /// <param name="hasHomeScreen">Starts with the way home in place of the settings button.</param>
    public static GroupGamePlayUI Build(bool hasHomeScreen)
    {
        // The parameter settles just the opening state and the root's name; the rules later read
        // Game.IsHaveHomeScreen for the same choice.
        var home = Kit.SquareButton(Glyph.Home, Tone.Violet);
        var setting = Kit.SquareButton(Glyph.Settings, Tone.Violet);
        var shop = Kit.SquareButton(Glyph.Shop, Tone.Violet).Hidden();
        // Each mode has its own way back, so that separate rules can show them: ShowDailyPuzzleUI
        // the first, and EnableAllTopButtons those for the boss level and challenge mode.
        var (back, backSpecial, backDaily, backChallenge) = (Back(), Back(), Back(), Back());
        var replay = Kit.SquareButton(Glyph.Replay);
        var gold = Kit.GoldPill(out var money).Inactive();
        (hasHomeScreen ? setting : home).Hidden();

        var undo = BarKit.Undo(out var undoCount, out var undoAd, out var undoAdIcon, out var undoGain);
        var hint = HintButton(out var bulb, out var question).Hidden();
        // The badge and the advertisement mark share the add-tube button, and EnableButtonAddTube
        // shows one or the other.
        var (freeTubes, tubeAd) = (Kit.Badge(out var freeTubeCount).Inactive(), Kit.AdMark());
        var addTube = BarKit.Booster(Glyph.AddTube, out var addTubeOff, Tone.Yellow).Holding(freeTubes, tubeAd);
        var removeBall = BarKit.Booster(Glyph.RemoveBall, out var removeBallOff, Tone.Yellow).Holding(Kit.AdMark()).Hidden();
        var skip = Kit.SquareButton(Glyph.Skip, Tone.Yellow).Holding(Kit.AdMark()).Hidden();
        // The spacer takes up the slack, which keeps the ways out on the left and the gold and
        // boosters on the right.
        var buttons = Kit
            .Row(back, backSpecial, backDaily, backChallenge, home, setting, shop, replay)
            .Add(Widgets.Spacer(), gold, hint, undo, addTube, removeBall, skip)
            .Spacing(20).Height(RowHeight).DockTop(Kit.Space + 4, SideMargin);

        // The countdown label is not kept in a variable here; the bar picks it up below as
        // dailyPuzzle.Label.
        var dailyPuzzle = Attraction(Glyph.Puzzle, Tone.Green)
            .Holding(Kit.Tag(Kit.Value("00:00"), Tone.Pink).On(Anchor.Bottom, 0, -4)).Hidden();
        var dailyChallenge = Attraction(Glyph.Calendar, Tone.Blue).Hidden();
        // Stays hidden until ShowTopButton finds that progress rewards are on and the player is
        // past level 2.
        var gift = ButtonProgressGift.Build().Hidden();

        // The gold counter drops in on the left after every level, so the daily buttons keep to the right.
        var attractions = Kit.Row(gift, Widgets.Spacer(), dailyChallenge, dailyPuzzle).Height(120).DockBottom(0, SideMargin);

        // The title and its column start at the narrowest width, and TitleRoom later widens both
        // together. The stars are not handed to the bar, which looks them up among its children,
        // hidden ones included.
        var title = Kit.Title().Font(68).Width(TitleRoom.Narrowest).Flexible();
        var heading = Widgets.Column(title, StarGroupInGame.Build().Hidden()).Size(TitleRoom.Narrowest, 136).In(Anchor.Bottom);

        // The heading stays out of this layer, so SetActiveTopButton can fade the buttons and
        // leave the title in sight.
        var top = Kit.Layer("Top Buttons", buttons, attractions).Attach(new CanvasGroup());
        // TitleRoom measures where each active attraction stands, so a new one beside the title
        // must join this list or the title may run under it.
        var panel = new SceneObject("Top Panel", top, heading).Height(TopHeight).DockTop(-RestingY)
            .With(new TitleRoom { title = title, heading = heading, attractions = [gift.Object, dailyChallenge.Object, dailyPuzzle.Object] });

        // This row offers replay, undo, hint and add-tube again, the last three with a price. It
        // starts switched off, and while Game.isUseBottomButton is set, ActiveButtonsShowHint
        // keeps the top hint and undo hidden.
        var bottomReplay = Kit.SquareButton(Glyph.Replay).Width(BottomButtonWidth);
        var bottomUndo = PaidBooster(Glyph.Undo, out var bottomUndoOff, out var undoPrice);
        var bottomHint = PaidBooster(Glyph.Hint, out var bottomHintOff, out var hintPrice).Holding(Kit.Badge(out var hintCount));
        var bottomAddTube = PaidBooster(Glyph.AddTube, out var bottomAddTubeOff, out var addTubePrice);
        var bottom = Kit.Row(bottomReplay, bottomUndo, bottomHint, bottomAddTube).Height(RowHeight).DockBottom(BannerRoom).Inactive();

        // Belongs to the bar because SetNumberUndo and EnableButtonAddTube update its buttons
        // together with the bar's own.
        var noMoreMove = GroupNoMoreMove.Build();
        // A new required field must be set here too, or the code will not compile.
        var bar = new GroupGamePlayUI
        {
            groupBottomButton = bottom,
            moneyGroup = gold,
            groupNoMoreMove = noMoreMove,
            buttonReplay = replay,
            buttonSetting = setting,
            buttonBackSpecial = backSpecial,
            buttonBackDailyChallenge = backDaily,
            buttonShop = shop,
            buttonShowAdSkipLevel = skip,
            buttonUndo = undo,
            buttonShowAdAddTube = addTube,
            addTubeFree = freeTubeCount,
            addTubeFreeBadge = freeTubes,
            addTubeAd = tubeAd,
            buttonShowAdRemoveBall = removeBall,
            buttonPopupHint = hint,
            buttonDailyPuzzle = dailyPuzzle,
            buttonDailyChallenge = dailyChallenge,
            buttonBack = back,
            buttonBackToHome = home,
            buttonBackChallengeMode = backChallenge,
            bottomButtonReplay = bottomReplay,
            bottomButtonUndo = bottomUndo,
            bottomButtonAddTube = bottomAddTube,
            bottomButtonHint = bottomHint,
            btnProgressGift = gift,
            bottomButtonAddTubeDisable = bottomAddTubeOff,
            bottomButtonUndoDisable = bottomUndoOff,
            bottomButtonHintDisable = bottomHintOff,
            buttonHintIconBulb = bulb,
            buttonHintIconQuestion = question,
            buttonShowAdAddTubeDisable = addTubeOff,
            buttonShowAdRemoveBallDisable = removeBallOff,
            buttonUndoTextCount = undoCount,
            showAdUndo = undoAd,
            adIconUndo = undoAdIcon,
            textUndoIncreaseCount = undoGain,
            textCountDownDailyPuzzle = dailyPuzzle.Label,
            topButton = top,
            textBottomUndoPrice = undoPrice,
            textBottomAddTubePrice = addTubePrice,
            textBottomHintPrice = hintPrice,
            textBottomHintCount = hintCount,
            textMoney = money,
            textLevel = title,
            rectTopPanel = panel.Transform,
        };

        // The panel rests below its anchor, so its slot stands that much above the stage.
        var slot = new SceneObject("Top", panel).DockTop(RestingY);
        // The bar sits on the root, above the panels, so that its search for the star group among
        // its children can reach it.
        return new SceneObject(hasHomeScreen ? "Home Bar" : "Bar", slot, bottom, noMoreMove)
            .With(new UiCanvas { SortingOrder = Layers.Bars })
            .Attach(bar);
    }

    private static Button Back() => Kit.BackButton().Hidden();

    private static Button Attraction(Sprite sign, Tone tone) => Kit.RoundButton(sign, tone, 108);

    private static Button HintButton(out SceneObject bulb, out SceneObject question)
    {
        var button = Kit.SquareButton(Glyph.Hint);
        // Taken before the question mark is added, since the last child of the face would then be
        // the question mark. This relies on SquareButton putting its sign last.
        bulb = button.Look.face.Object.Children[^1];
        button.Look.face.Holding(question = Kit.Icon(Glyph.Question, 74).Hidden());
        return button;
    }

    /// <summary>
    /// The grey double comes from BarKit.Booster and is handed on, so that the rules can switch it
    /// against the button.
    /// </summary>
    private static Button PaidBooster(Sprite sign, out SceneObject offLook, out Label price) =>
        BarKit.Booster(sign, out offLook, width: BottomButtonWidth).Holding(Kit.PriceTag(out price).At(0, 0));
}
