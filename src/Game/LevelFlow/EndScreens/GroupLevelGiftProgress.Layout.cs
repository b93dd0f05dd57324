namespace Kavro.LevelFlow.EndScreens;

public partial class GroupLevelGiftProgress
{
    private const float BoxSize = 300;

    /// <summary>Makes the parts, which <see cref="Assemble"/> puts together.</summary>
    protected GroupLevelGiftProgress(Label textMoney)
    {
        this.textMoney = textMoney;

        m_GiftShadow = Kit.Icon(KitArt.Gift, BoxSize).Tint(Color.Hex(0x7478BC));
        m_GiftShadow.Fill = FillMode.FromTop;
        m_TxtPercent = Kit.Value(size: 56).Size(240, 72).At(0, -BoxSize / 2 - 8);
        var halo = Kit.Glow(520).Tint(Palette.Rim.WithAlpha(0.7f));
        m_GiftSet = new SceneObject("Closed Box", halo, Kit.Icon(KitArt.Gift, BoxSize), m_GiftShadow, m_TxtPercent).At(0, 20);

        var openBox = Kit.Icon(KitArt.OpenGift, BoxSize * 1.2f).Object.Named("Box");
        m_GiftCompleted = new SceneObject("Open Box", Kit.Rays(600).Object.Named("Light"), openBox).With(new PopIn()).Inactive();

        // A tube is drawn for the board, where it is taller than the box.
        m_Tube = Kit.Icon(null);
        m_Tube.Transform.LocalScale = new Vector2(0.62f);
        var caption = Kit.Heading("New tube!").Tint(Palette.Gold).Size(560, 64).At(0, -BoxSize / 2);
        m_TubePrize = new SceneObject("Tube", Kit.Rays(600), m_Tube.At(0, 28), caption).With(new PopIn()).Inactive();
    }

    /// <param name="textMoney">Stands beside the box rather than in it, since some wins pay gold without a box.</param>
    public static GroupLevelGiftProgress Build(Label textMoney) => Assemble(new GroupLevelGiftProgress(textMoney));

    protected static T Assemble<T>(T gift) where T : GroupLevelGiftProgress =>
        gift.OnObject("Level Gift", gift.m_GiftSet, gift.m_GiftCompleted, gift.m_TubePrize).Size(BoxSize + 2 * Kit.Space).Hidden();
}
