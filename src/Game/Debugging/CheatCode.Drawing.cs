/*
 * Draws the testers' panel and takes its input in the same pass, since a control reports its click
 * or new text from the call that draws it. OnGui draws nothing, the code gate or the list of
 * entries, as m_ShowCheatCodeState says. DrawPanel filters the entries by the search text and
 * hands the rows in view to DrawEntry, whose helpers lay out each kind and pass a clicked entry to
 * Run. Scroll areas and windows nest, so each one begun must be closed by its own Gui.End.
 */
using System.Diagnostics.CodeAnalysis;
using Kavro.Platform.Immediate;

namespace Kavro.Debugging;

public sealed partial class CheatCode
{
    /// <summary>
    /// Integer division drops the remainder. Button height, row pitch and text all scale from this:
    /// at a width of 1080 it is 40, a button is 80 high and rows are 96 apart.
    /// </summary>
    public const int FontSize = Stage.Width / 27;

    private const float W = Stage.Width;
    private const float H = Stage.Height;
    private const float Margin = 20;
    private const float ButtonPadding = 50;
    private const float ScrollBarWidth = 0.05f * W;
    private const float ListHeight = 0.9f * H;
    private const int OptionsInView = 10;

    // Room below the last entry, so that its list of options can be scrolled into view.
    private const int SpareRows = 7;

    private readonly GuiStyle m_BoxStyle = GuiStyle.Label with { FontSize = FontSize, Align = TextAlign.Centre };
    /// <summary>
    /// Null until InitGuiParams has run, which is also how that method knows it has nothing left to
    /// do.
    /// </summary>
    private GuiStyle? m_ButtonStyle;
    private GuiStyle m_OptionStyle = GuiStyle.Button;
    private GuiStyle m_SelectedOptionStyle = GuiStyle.Button;
    private GuiStyle m_InputFieldStyle = GuiStyle.TextField;
    private GuiStyle m_LabelStyle = GuiStyle.Label;
    private Vector2 m_ScrollviewVector2;
    private string m_PasswordInputEditString = "";
    private string m_InputSearchString = "";

    public static Vector2 ButtonSize => new(10 * FontSize, 2 * FontSize);

    private static float B => ButtonSize.Y;

    private static float RowPitch => 1.2f * B;

    private float Top => topOffset * H;

    private float ListTop => Top + 0.1f * H;

    /// <inheritdoc cref="GuiButton(GuiRect, string, GuiStyle?, out GuiRect)"/>
    public bool GuiButton(GuiRect rect, string text, GuiStyle? style = null) => GuiButton(rect, text, style, out _);

    /// <summary>A button of no width is as wide as its text needs, and if its x is 0 as well, it is centred.</summary>
    /// <returns>True in the frame in which it is clicked.</returns>
    public bool GuiButton(GuiRect rect, string text, GuiStyle? style, out GuiRect used)
    {
        // Callers may draw a button before OnGui has built the styles.
        InitGuiParams();
        style ??= m_ButtonStyle;
        if (rect.Width == 0)
        {
            // A long text shrinks rather than run under the scroll bar.
            var room = rect.X == 0 ? W - 2 * ScrollBarWidth : W - ScrollBarWidth - rect.X;
            // At x 0 the room is 0.9 W, which leaves a bar's width on both sides; at x W / 2 it is
            // 0.45 W.
            var width = MathF.Min(Gui.Measure(text, style).X + ButtonPadding, room);
            rect = rect with { X = rect.X == 0 ? (W - width) / 2 : rect.X, Width = width };
        }

        used = rect;
        return Gui.Button(rect, text, style);
    }

    public void DrawRect(GuiRect rect, Color color, string? content = null) => Gui.Box(rect, content ?? "", m_BoxStyle, color);

    protected override void OnGui()
    {
        if (m_ShowCheatCodeState == ShowCheatCodeState.Hide)
            return;

        InitGuiParams();
        DrawRect(GuiRect.Screen, Color.Black.WithAlpha(0.5f));

        // The game shows through faintly: enough to see what an entry did, too little to muddle the text.
        DrawRect(GuiRect.Screen, GuiStyle.Box.Tint.WithAlpha(0.8f));
        if (m_ShowCheatCodeState == ShowCheatCodeState.ShowPasswordInput)
            DrawGate();
        else
            DrawPanel();
    }

    private static void Run(CheatCodeParam entry) => Log.Guard(entry.action, entry);

    [MemberNotNull(nameof(m_ButtonStyle))]
    private void InitGuiParams()
    {
        if (m_ButtonStyle is not null)
            return;

        m_ButtonStyle = GuiStyle.Button with { FontSize = FontSize };
        m_OptionStyle = m_ButtonStyle with { Align = TextAlign.Left, Background = Sprite.White, Tint = Color.Hex(0x2A3043) };
        m_SelectedOptionStyle = m_OptionStyle with { TextColor = new Color(0, 1, 1) };
        m_InputFieldStyle = GuiStyle.TextField with { FontSize = FontSize };
        m_LabelStyle = GuiStyle.Label with { FontSize = FontSize };
        Gui.ScrollBarWidth = ScrollBarWidth;
    }

    private void DrawGate()
    {
        const float FieldTop = 50, FieldHeight = 300;
        Gui.BeginItem(nameof(DrawGate));

        // A player can get here by chance.
        Gui.Label(new GuiRect(0, Top + 0.3f * H, W, B), "Type the day's access code, or click here to go back.", m_BoxStyle);
        if (GuiButton(new GuiRect(0, Top + 0.25f * H, W, 0.75f * H), "", m_LabelStyle))
            Hide();

        var field = new GuiRect(0.25f * W, Top + FieldTop, 0.5f * W, FieldHeight);
        var style = m_InputFieldStyle with { FontSize = 3 * FontSize };
        m_PasswordInputEditString = Gui.TextField(field, m_PasswordInputEditString, style);
        // Tried on each pass with the text as it stands. Without a key GetOTPPassword gives null,
        // which no typed text equals, so the gate stays shut.
        TryPassword(m_PasswordInputEditString);

        // The right code opens the panel as it is typed, so sending is only a way out.
        if (GuiButton(new GuiRect(0, field.Y + FieldHeight + 0.5f * B, 0, B), "Send"))
            Hide();
    }

    private void DrawPanel()
    {
        if (GuiButton(new GuiRect(Margin, Top + Margin, 0, B), "Close"))
            Hide();

        Gui.Label(new GuiRect(W - 470, Top + Margin, 150, B), "Search", m_LabelStyle);
        // The search looks at an entry's present text, so "Show FPS" drops out of a search for
        // "show" once a click has renamed it "Hide FPS".
        m_InputSearchString = Gui.TextField(new GuiRect(W - 320, Top + Margin, 300, B), m_InputSearchString, m_InputFieldStyle);

        // A copy, so actions are free to add and remove entries.
        var shown = m_CheatCodeParamList.FindAll(
            entry => entry.buttonText.Contains(m_InputSearchString, StringComparison.OrdinalIgnoreCase));
        var contentHeight = MathF.Max(ListHeight, RowPitch * (shown.Count + SpareRows));
        m_ScrollviewVector2 = Gui.BeginScroll(new GuiRect(0, ListTop, W, ListHeight), m_ScrollviewVector2, contentHeight);

        // Only rows that touch the view are drawn. With a pitch of 96 and a scroll of 200 the
        // first is row 2, which starts at 192. An open option list vanishes with its row and
        // returns with it, as isShowOption is kept.
        var first = Math.Max(0, (int)(m_ScrollviewVector2.Y / RowPitch));
        for (var row = first; row < shown.Count && row * RowPitch < m_ScrollviewVector2.Y + ListHeight; row++)
            DrawEntry(shown[row], row);
        Gui.End();
    }

    private void DrawEntry(CheatCodeParam entry, int row)
    {
        Gui.BeginItem(entry);
        if (entry.type == CheatCodeType.ButtonWithDropdown)
            DrawDropdown(entry, row);
        else if (entry.type == CheatCodeType.ButtonWithInputText)
            DrawInputs(entry, row * RowPitch);
        else if (GuiButton(new GuiRect(0, row * RowPitch, 0, B), entry.buttonText))
            Run(entry);
    }

    private void DrawInputs(CheatCodeParam entry, float y)
    {
        var inputs = entry.inputParams;
        var x = inputs.Count < 2 ? W / 2 : W * 2 / 3;
        // The click is held back until the fields below are read, so the action sees the text of
        // this same pass.
        var isClicked = GuiButton(new GuiRect(x + 10, y, 0, B), entry.buttonText);

        // The fields share what the captions leave, up to a quarter of the width. At W 1080, two
        // captions of 100 give (720 - 200) / 2 = 260, while one gives 440, cut to 270. With no
        // inputs the float division yields infinity, which the limit also cuts.
        var fieldWidth = MathF.Min((x - inputs.Sum(input => CaptionWidth(input.label))) / inputs.Count, W / 4);
        // Fields are placed from the button leftward, so going backwards puts the first input
        // leftmost.
        foreach (var input in Enumerable.Reverse(inputs))
        {
            x -= fieldWidth;
            input.value = Gui.TextField(new GuiRect(x, y, fieldWidth, B), input.Text, m_InputFieldStyle);
            if (input.label != "")
                DrawCaption(input.label, x, y);
            // An empty label draws nothing but still takes up its colon and margin, just as the
            // field width reckoned.
            x -= CaptionWidth(input.label);
        }

        if (isClicked)
            Run(entry);
    }

    private void DrawDropdown(CheatCodeParam entry, int row)
    {
        var dropdown = entry.dropdownParam;

        // A list that scrolls needs room for its bar.
        var filler = dropdown.options.Count > OptionsInView ? "000" : "";
        // Without options the widest counts as 0, and the button falls back to its least width, 3
        // B.
        var widest = dropdown.options.Select(option => Gui.Measure(option + filler, m_OptionStyle).X).DefaultIfEmpty().Max();
        var width = MathF.Max(3 * B, MathF.Min(widest + 2 * m_OptionStyle.Padding, 0.45f * W));

        var text = dropdown.isShowOption ? "Close" : dropdown.selected;
        // A click flips the list open or shut, and the options below follow in this pass; the
        // button's text follows in the next.
        dropdown.isShowOption ^= GuiButton(new GuiRect(W / 2, row * RowPitch, width, B), text, null, out dropdown.dropdownRect);
        DrawCaption(entry.buttonText, W / 2, row * RowPitch);
        if (dropdown.isShowOption)
            DrawOptions(entry, row);
    }

    private void DrawOptions(CheatCodeParam entry, int row)
    {
        var dropdown = entry.dropdownParam;
        var (button, count, optionHeight) = (dropdown.dropdownRect, dropdown.options.Count, 0.9f * B);
        var area = new GuiRect(0, 0, button.Width, optionHeight * Math.Min(count, OptionsInView));

        // Near the foot of the screen the list opens upward.
        var buttonTop = ListTop + button.Y - m_ScrollviewVector2.Y;
        // The button's place is in scrolled content, the window's on the screen. With H 1920, B 80
        // and ten options the list is 720 high: a button at 1000 opens down to 1800, but one at
        // 1200 would reach 2000, so its list starts at 480 instead.
        var y = buttonTop + B + area.Height <= H ? buttonTop + B : buttonTop - area.Height;

        Gui.BeginWindow(row, area with { X = button.X, Y = y });
        dropdown.scrollViewVector = Gui.BeginScroll(area, dropdown.scrollViewVector, optionHeight * count);
        // Stays -1 unless an option is clicked. The choice is acted on only after the scroll area
        // and the window are closed, so the entry's action runs outside both.
        var chosen = -1;
        foreach (var (index, option) in dropdown.options.Index())
        {
            var style = index == dropdown.value ? m_SelectedOptionStyle : m_OptionStyle;
            if (GuiButton(new GuiRect(0, optionHeight * index, area.Width, optionHeight), option, style))
                chosen = index;
        }

        Gui.End();
        Gui.End();
        if (chosen < 0)
            return;

        (dropdown.isShowOption, dropdown.value) = (false, chosen);
        // The value must be stored first, because actions such as AddChoice's read it from the
        // entry. Picking the current option again runs the action too.
        Run(entry);
    }

    private float CaptionWidth(string text) => MathF.Ceiling(Gui.Measure(text + ":", m_LabelStyle).X) + Margin;

    private void DrawCaption(string text, float right, float y)
    {
        // The limit keeps the caption on the screen: one of 600 that ends at 540 is cut to 540 and
        // starts at 0.
        var width = MathF.Min(CaptionWidth(text), right);
        Gui.Label(new GuiRect(right - width, y, width, B), text + ":", m_BoxStyle);
    }
}
