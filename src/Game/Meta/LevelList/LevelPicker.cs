namespace Kavro.Meta.LevelList;

/// <summary>What a tap on a level does, in the list and on the map alike.</summary>
internal static class LevelPicker
{
    /// <param name="level">As <see cref="GameController.StartLevel(int)"/> counts.</param>
    public static void Start(GameController controller, int level, BasePopup popup)
    {
        var game = Pool.Get<Game>();
        if (game.isHaveBonusLevel)
            Pool.Get<PlayerSecret>().isInBonusLevel = game.is3Balls = game.isHave5Ball = false;

        controller.StartLevel(level);
        popup.Hide();

        // The settings also open from the home screen, which would go on covering the chosen level.
        Pool.Get<ScreenHome>().Hide();
    }
}
