/*
 * Builds two matching cards, one for each save, and hands their labels and buttons to the popup.
 * The summaries start empty, and no close button is made, so the dialog itself offers only the two
 * choices.
 */
namespace Kavro.Meta.Prompts;

public sealed partial class PopupChooseSaveGame
{
    public static SceneObject Build()
    {
        // The out variables carry each card's label and button back, since the popup needs them as
        // well as the finished card.
        var saves = Kit.EvenRow(
            SaveCard("This device", "laptop", out var localText, out var chooseLocal),
            SaveCard("Cloud", "cloud", out var cloudText, out var chooseCloud));

        // The two summaries are read side by side, line against line.
        Kit.OneSize(saves, localText, cloudText);
        var body = Kit.Column(Kit.Paragraph("We found two saved games. Which one do you want to keep?"), saves);

        return Kit.Dialog("Choose a save", body.Spacing(2 * Kit.Space)).With(new PopupChooseSaveGame
        {
            textContentLocal = localText,
            textContentCloud = cloudText,
            buttonChooseLocal = chooseLocal,
            buttonChooseCloud = chooseCloud,
        });
    }

    private static SceneObject SaveCard(string term, string icon, out Label summary, out Button choose)
    {
        // Each line of a summary says one thing, and keeps to one line.
        summary = Kit.Paragraph().Font(35).Height(170).FillAcross();
        summary.Wrap = false;
        // The assignment in the last argument both places the button in the card and sets the out
        // parameter.
        return Kit.Card(
            Kit.Icon(Icons.Get(icon), 150),
            Kit.Heading(term).Font(46).Height(64),
            Kit.Inset(summary).Padding(Kit.Space / 2, Kit.Space),
            choose = Kit.PrimaryButton("Keep").Size(330, 130));
    }
}
