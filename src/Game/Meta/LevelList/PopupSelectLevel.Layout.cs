/*
 * Builds the level popup's dialog: a star counter, a tab for each difficulty, and the level lists
 * stacked in one frame. The popup shows one list at a time.
 */
namespace Kavro.Meta.LevelList;

public sealed partial class PopupSelectLevel
{
    public static SceneObject Build()
    {
        var (title, close) = (Kit.Title("Level"), Kit.CloseButton());
        var starCounter = Kit.Pill(KitArt.Star, out var starCount);
        var popup = new PopupSelectLevel
        {
            rowTemplate = LevelItemGroup.Build(),
            textTitle = title,
            textNumberStar = starCount,
            buttonClose = close,
            delta = 0.45f,
        };

        // Tabs and lists both follow the enum's order. OnSelectTab turns a tab's index into a
        // difficulty by adding 1, so the two orders must agree.
        var tabs = Kit.TabBar([.. Enum.GetValues<Difficulty>().Select(Tab)]);
        // The lists are made by the popup's field initialiser, so the popup has to exist by now.
        var lists = Widgets.Image(KitArt.Inset, [.. popup.m_ListScrollView.Select(list => list.Object)]).Height(1040).FillAcross();
        return Kit.Dialog(title, Kit.Column(starCounter, tabs, lists), close).With(popup);
    }

    private static SceneObject Tab(Difficulty difficulty)
    {
        var button = Kit.Tab($"{difficulty}", out var selected, out var idle);
        return button.Object.With(new DifficultyTab { button = button, imageSelect = selected, imageNotSelect = idle });
    }
}
