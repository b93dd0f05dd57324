namespace Kavro.Core.Events;

/// <summary>The name of every event. The payload is empty unless the entry says otherwise.</summary>
public static class EventList
{
    public static class GamePlay
    {
        /// <summary>The player's A/B variant has put a new <c>Game</c> in the pool.</summary>
        public const string APPLY_AB_TEST = "GamePlay.APPLY_AB_TEST";

        /// <summary>A level has been laid out and can be played.</summary>
        public const string START_LEVEL = "GamePlay.START_LEVEL";

        /// <summary>Balls have moved from one tube to another.</summary>
        public const string MOVE_BALL = "GamePlay.MOVE_BALL";

        /// <summary>The gold has changed. p0: the new total (long), unless the raiser has stored it already.</summary>
        public const string UPDATE_MONEY = "GamePlay.UPDATE_MONEY";

        /// <summary>
        /// Credits gold. p0: the amount (long). Optional: p1, the object the coins fly to; p2, a popup to hide when they
        /// land; p3, whether the reward is tubes (bool); p4, how many tubes (int).
        /// </summary>
        public const string ADD_MONEY = "GamePlay.ADD_MONEY";

        /// <summary>
        /// Pays gold. p0: the price (long). Optional: p1, an action run when the gold suffices; p2, one run when it
        /// does not; p3, true to check without paying.
        /// </summary>
        public const string CHECK_USE_MONEY = "GamePlay.CHECK_USE_MONEY";

        /// <summary>Sender: the board. p0: the <see cref="SoundName"/>.</summary>
        public const string PLAY_SOUND = "GamePlay.PLAY_SOUND";

        /// <summary>The board is sorted and the pause after the last move is over.</summary>
        public const string LEVEL_WIN = "GamePlay.LEVEL_WIN";

        /// <summary>A good moment to ask for a rating.</summary>
        public const string SHOW_RATE = "GamePlay.SHOW_RATE";

        /// <summary>Sender: the chosen <see cref="SystemLanguage"/>.</summary>
        public const string CHANGE_LANGUAGE = "GamePlay.CHANGE_LANGUAGE";

        /// <summary>p0: the gold to show while coins are in flight (long).</summary>
        public const string UPDATE_MONEY_TEXT = "GamePlay.UPDATE_MONEY_TEXT";

        /// <summary>A new calendar day has been noticed. The lower-case p is part of the name.</summary>
        public const string ON_CHECK_NEW_DAY = "Gameplay.ON_CHECK_NEW_DAY";

        /// <summary>Asks for the player data to be saved.</summary>
        public const string SAVE_DATA = "GamePlay.SAVE_DATA";

        /// <summary>An achievement has advanced or been claimed.</summary>
        public const string ON_SET_ACHIEVEMENT_PROGRESS = "GamePlay.ON_SET_ACHIEVEMENT_PROGRESS";
    }

    public static class Service
    {
        /// <summary>The analytics and remote configuration service has started.</summary>
        public const string FIREBASE_LOADED = "Service.FIREBASE_LOADED";

        /// <summary>The social network service has finished starting, successfully or not.</summary>
        public const string FACEBOOK_LOADED = "Service.FACEBOOK_LOADED";

        /// <summary>Advertisements can be loaded.</summary>
        public const string INIT_AD_DONE = "Service.INIT_AD_DONE";

        /// <summary>Every second of real time.</summary>
        public const string COUNT_ONE_SEC = "Service.COUNT_ONE_SEC";

        /// <summary>The remote values have arrived, or the wait for them has timed out.</summary>
        public const string REMOTE_CONFIG_LOADED = "Service.REMOTE_CONFIG_LOADED";

        /// <summary>The time server has answered.</summary>
        public const string UPDATE_TIME_SERVER = "Service.UPDATE_TIME_SERVER";

        /// <summary>An analytics event was recorded that has to be saved.</summary>
        public const string ON_ADD_ANALYTIC_SAVE_DATA = "Service.ON_ADD_ANALYTIC_SAVE_DATA";
    }

    public static class CloudSave
    {
        /// <summary>A level was won.</summary>
        public const string SAVE_LEVEL = "CloudSave.SAVE_LEVEL";

        /// <summary>Gold was credited or paid.</summary>
        public const string SAVE_GOLD = "CloudSave.SAVE_GOLD";

        /// <summary>Skins or themes have changed. p0: true to submit at once (optional).</summary>
        public const string SAVE_ADDITIONAL_DATA = "CloudSave.SAVE_ADDITIONAL_DATA";
    }
}
