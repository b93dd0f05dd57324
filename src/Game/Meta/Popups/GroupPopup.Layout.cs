namespace Kavro.Meta.Popups;

public sealed partial class GroupPopup
{
    /// <summary>The order here is the order in which the popups hear of events.</summary>
    public static SceneObject Build()
    {
        SceneObject[] popups =
        [
            // Settings and prompts

            // Choosing a level

            // Shops

            // Gifts

            // Daily and challenge modes

            // Rivals
        ];

        return new SceneObject("Popups", popups).With(new UiCanvas { SortingOrder = Layers.Popups }, new GroupPopup());
    }
}
