/*
 * Gives balls, tubes and themes one numbered form, so that the shop can sell them with the same
 * code. A shelf stores nothing of its own: each read goes to the player, the config or the
 * resources, and changes are written to the player. Balls and tubes pass their numbers through
 * unchanged, while themes translate between a place in the sale list and a ThemeType.
 */
namespace Kavro.Meta.Shop;

/// <summary>One kind of skin as the shop sees it: a numbered row of skins, of which the player owns some and uses one.</summary>
internal abstract class SkinShelf
{
    /// <summary>
    /// Indexed by ShopItemType, so the order here must match the enum's numbers.
    /// </summary>
    private static readonly SkinShelf[] s_Shelves = [new Balls(), new Tubes(), new Themes()];

    /// <summary>What analytics call this kind of skin.</summary>
    public abstract string Key { get; }

    public abstract int Count { get; }

    /// <summary>The gold for a random one.</summary>
    public abstract long Price { get; }

    /// <summary>The skin in use; -1 when that one is not on the shelf.</summary>
    public abstract int Selected { get; set; }

    public abstract List<int> Unlocked { get; }

    /// <summary>
    /// Worked out at each read, in ascending order. With Count 5 and skins 0 and 2 owned, it gives
    /// 1, 3 and 4.
    /// </summary>
    public List<int> Locked => [.. Enumerable.Range(0, Count).Except(Unlocked)];

    private static PlayerSecret Player => Pool.Get<PlayerSecret>();

    private static BaseGameConfig Config => Pool.Get<BaseGameConfig>();

    private static GameResources Resources => Pool.Get<GameResources>();

    public static SkinShelf Of(ShopItemType type) => s_Shelves[(int)type];

    public abstract void Unlock(int index);

    private sealed class Balls : SkinShelf
    {
        public override string Key => "ball";
        public override int Count => Resources.listBallSprite.Count;
        public override long Price => Config.priceRandomBall;
        public override int Selected { get => Player.currentBallType; set => Player.currentBallType = value; }
        public override List<int> Unlocked => Player.unlockedBall;

        public override void Unlock(int index) => Player.UnlockBall(index);
    }

    private sealed class Tubes : SkinShelf
    {
        public override string Key => "tube";
        public override int Count => Resources.listTube.Count;
        public override long Price => Config.priceRandomTube;
        public override int Selected { get => Player.currentTubeType; set => Player.currentTubeType = value; }
        public override List<int> Unlocked => Player.unlockedTube;

        public override void Unlock(int index) => Player.UnlockTube(index);
    }

    private sealed class Themes : SkinShelf
    {
        public override string Key => "theme";
        public override int Count => ForSale.Count;
        public override long Price => Config.priceRandomTheme;

        public override int Selected
        {
            get => ForSale.IndexOf(Player.currentThemeType);
            // Needs a valid place in the list; writing back the -1 that the getter can return
            // would throw.
            set => Player.currentThemeType = ForSale[value];
        }

        /// <summary>
        /// An owned theme that is not for sale becomes -1. With the old list in use, owning Day
        /// adds a -1, which Locked ignores because its range starts at 0. The list is new each
        /// time, so adding to it unlocks nothing.
        /// </summary>
        public override List<int> Unlocked => Player.unlockedTheme.ConvertAll(theme => ForSale.IndexOf(theme));

        private static List<ThemeType> ForSale => PopupShopTab.ListThemeByShop;

        public override void Unlock(int index) => Player.UnlockTheme(ForSale[index]);
    }
}
