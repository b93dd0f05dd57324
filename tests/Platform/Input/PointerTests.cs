/*
 * Feeds simulated pointer input into a test game and checks who hears it: buttons, the collider
 * behind the interface, a slider and a toggle. The recording buttons, Look and Listener append
 * words to the shared m_Heard, so one list shows both what was called and in which order. xUnit
 * builds a new instance for each case, so the list starts empty; tests clear it where earlier
 * calls should not count.
 */
using Kavro.Platform.Input;
using static Kavro.Platform.Ui.Widgets;
using static Kavro.Tests.Support.TestUi;

namespace Kavro.Tests.Platform.Input;

public sealed class PointerTests
{
    private static readonly Vector2 s_Middle = Stage.Centre;
    private static readonly Vector2 s_Aside = Stage.Centre + new Vector2(400, 0);

    private readonly List<string> m_Heard = [];

    [Fact]
    public void ClicksShorterThanAFrameAreEachSeen()
    {
        using var game = Show(Recording("click"));
        // Three full clicks are queued before the first Step. They are played back one a frame, so
        // frames 0 to 2 show a press and a release with nothing held, and frame 3 shows none.
        for (var i = 0; i < 3; i++)
        {
            InputFeed.PointerDown(s_Middle);
            InputFeed.PointerUp(s_Middle);
        }

        for (var frame = 0; frame < 4; frame++)
        {
            game.Step();
            Assert.Equal((frame < 3, frame < 3, false), (Mouse.WasPressed, Mouse.WasReleased, Mouse.IsHeld));
        }

        Assert.Equal(3, m_Heard.Count);
    }

    [Fact]
    public void AButtonShowsThePointerAndClicksOnlyWhenLetGoOnIt()
    {
        var button = Recording("click");
        button.Object.Attach(new Look { Heard = m_Heard });
        using var game = Show(button);
        // Drops the states shown while the scene came up, so that the expected list begins with
        // the first hover.
        m_Heard.Clear();

        game.Hover(s_Middle);
        game.Press(s_Middle);
        game.Hover(s_Aside);
        game.Release(s_Aside);
        game.Press(s_Middle);
        game.Release(s_Middle);
        InputFeed.PointerLeave();
        game.Step();
        button.Interactable = false;

        // Letting go aside adds nothing after Normal. On the second release the click comes before
        // Hovered, and Disabled comes at once, without a further Step.
        Assert.Equal(["Hovered", "Pressed", "Normal", "Pressed", "click", "Hovered", "Normal", "Disabled"], m_Heard);
    }

    /// <summary>
    /// The expected word tells where the click ended: "button" for the button, nothing when the
    /// interface swallowed it, "down up" when it fell through to the collider behind.
    /// </summary>
    [Theory]
    [InlineData("free", "button")]
    [InlineData("greyed", "")]
    [InlineData("switched off", "")]
    [InlineData("locked group", "")]
    [InlineData("interface off", "")]
    [InlineData("interface off but exempt", "button")]
    [InlineData("covered", "")]
    [InlineData("covered by a higher canvas", "")]
    [InlineData("under a glow", "button")]
    [InlineData("masked away", "down up")]
    [InlineData("scaled to nothing", "down up")]
    [InlineData("invisible locked group", "down up")]
    [InlineData("behind the board", "down up")]
    public void AClickGoesToTheButtonToTheBoardOrNowhere(string situation, string expected)
    {
        var button = Recording("button");
        button.Object.Add(Image(Color.White).Stretch());
        var group = new CanvasGroup().OnObject("Group", button);
        var canvas = Canvas(group);
        using var game = TestGame.Empty(Tube(), canvas);

        // A locked group swallows the click, yet at alpha 0 it lets it through. A clear image
        // blocks like a black one, while a white one with PassPointer does not. For "masked away"
        // the group moves 50 aside and the button 50 back, so the click still meets the button's
        // place but lies outside the 10-wide mask.
        Action arrange = situation switch
        {
            "greyed" => () => button.Interactable = false,
            "switched off" => () => button.Enabled = false,
            "locked group" => () => group.Interactable = false,
            "interface off" => () => InputRouter.IsUiEnabled = false,
            "interface off but exempt" => () => (InputRouter.IsUiEnabled, InputRouter.Exempt) = (false, group),
            "covered" => () => canvas.Add(Image(Color.Clear).Stretch()),
            "covered by a higher canvas" => () => Scene.Add(Canvas(Image(Color.Black).Stretch())),
            "under a glow" => () => canvas.Add(Image(Color.White).Stretch().PassPointer()),
            "masked away" => () => group.Object.With(new Mask()).Size(10).At(50, 0).Add(button.At(-50, 0)),
            "scaled to nothing" => () => group.Transform.LocalScale = Vector2.Zero,
            "invisible locked group" => () => (group.Alpha, group.Interactable) = (0, false),
            "behind the board" => () => canvas.Get<UiCanvas>()!.SortingOrder = -20,
            _ => () => { }
            ,
        };
        arrange();
        Assert.Equal(expected == "button", TestGame.CanClick(button));
        game.Click(s_Middle);

        Assert.Equal(expected, string.Join(' ', m_Heard));
    }

    [Fact]
    public void AButtonHiddenWhilePressedComesBackAtRest()
    {
        var button = Recording("click");
        using var game = Show(button);

        game.Press(s_Middle);
        button.Object.SetActive(false);
        button.Object.SetActive(true);
        // The pointer is still down over the button here, yet hiding it has ended the press: it
        // rests as Normal and the release makes no click.
        game.Step();
        Assert.Equal(ButtonState.Normal, button.State);
        game.Release(s_Middle);

        Assert.Empty(m_Heard);
    }

    [Fact]
    public void AColliderFollowsItsPressToTheEnd()
    {
        var tube = Tube();
        using var game = TestGame.Empty(tube);

        game.Press(s_Middle);
        game.Step(2);
        game.Release(s_Aside);
        // The release lies 400 stage units aside, 4 in world units, and LastDrag already holds it:
        // the final drag is sent before the up.
        Assert.Equal(["down", "drag", "drag", "drag", "up"], m_Heard);
        Assert.Equal(4, tube.Get<Listener>()!.LastDrag.X, 0.001);

        m_Heard.Clear();
        tube.Get<BoxCollider>()!.Enabled = false;
        game.Click(s_Middle);
        Assert.Empty(m_Heard);
    }

    [Fact]
    public void ASliderFollowsThePointerAndAToggleTurnsOver()
    {
        var slider = new Slider { Fill = new SceneObject("Fill") }.OnObject("Slider").Size(400, 50);
        slider.Object.Add(slider.Fill!);
        var toggle = new Toggle { Mark = new SceneObject("Mark") }.OnObject("Toggle").Size(100);
        using var game = Show(Column(slider, toggle));

        // The results fit a drag from the slider's centre at 200: 200 + 100 gives a fill of 300,
        // the 300 upwards is ignored, and 200 - 500 stops at 0.
        game.Drag(slider, new Vector2(100, 300));
        Assert.Equal(300, slider.Fill!.Transform.Size.X, 0.1);
        game.Drag(slider, new Vector2(-500, 0));
        Assert.Equal(0, slider.Value);

        Assert.False(toggle.Mark!.IsActive);
        game.Click(toggle);
        Assert.True(toggle.Mark.IsActive);
    }

    private Button Recording(string word) => ButtonThat(() => m_Heard.Add(word));

    private SceneObject Tube() => new SceneObject("Tube").With(new BoxCollider(), new Listener { Heard = m_Heard });

    private sealed class Look : Component, IButtonLook
    {
        public required List<string> Heard;

        public void Show(ButtonState state) => Heard.Add(state.ToString());
    }

    private sealed class Listener : Component, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler
    {
        public required List<string> Heard;
        public Vector2 LastDrag;

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerDrag(PointerEvent pointer)
        {
            Heard.Add("drag");
            LastDrag = pointer.WorldPosition;
        }

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");
    }
}
