namespace Kavro.Meta.LuckyWheel;

public sealed partial class PopupLuckyWheel
{
    /// <summary>What the gift box holds.</summary>
    public enum GifBoxRewardType
    {
        Coin,
        Theme,
        Ball,
        Tube,
    }

    /// <summary>One rung of the ladder.</summary>
    public sealed class ListRewardLuckWheel
    {
        public GifBoxRewardType typeReward;

        /// <summary>The ball or tube skin. For a tube, -1 stands for a random one.</summary>
        public int idReward;

        public ThemeType themeReward;

        public bool IsRandomTube => typeReward == GifBoxRewardType.Tube && idReward == -1;

        public bool IsFixedSkin => typeReward != GifBoxRewardType.Coin && idReward >= 0;
    }
}
