namespace Kavro.Meta.SagaMap;

/// <summary>A level on the game's map: locked, open, or glowing as the one in play.</summary>
public sealed class SagaPathItem : BaseSagaPathItem
{
    private static readonly ParticleStyle s_Twinkle = new()
    {
        Sprites = [KitArt.Sparkle],
        Colors = [Color.White, Palette.Gold],
        Rate = 7,
        Lifetime = (0.8f, 1.3f),
        Area = new Vector2(190),
        Direction = (60, 120),
        Speed = (30, 70),
        Size = (26, 48),
        EndScale = 0.3f,
        FadeIn = 0.2f,
    };

    public Sprite spriteLock = NodeArt.Locked;
    public Sprite spriteComplete = NodeArt.Open;
    public Sprite spriteChoosing = NodeArt.Current;
    public required Image imageGlow;
    public required ParticleEmitter fxStar;

    [Transient]
    private Tween? m_GlowTween1;

    [Transient]
    private Tween? m_GlowTween2;

    public static SagaPathItem Build()
    {
        var glow = Kit.Icon(KitArt.Disc, 340).Hidden();
        var twinkle = new ParticleEmitter { Style = s_Twinkle, PlaysOnEnable = false }.OnObject("Twinkle").Hidden();
        var number = Kit.Value(size: 50).Size(104, 70).At(0, 6);
        var stone = Widgets.Image(NodeArt.Open, number);
        return new SagaPathItem
        {
            textLevel = number,
            button = Kit.Tappable(stone),
            imageState = stone,
            imageGlow = glow,
            fxStar = twinkle,
        }.OnObject("SagaMapItem", glow, stone, twinkle);
    }

    public override void SetData(int level)
    {
        base.SetData(level);
        button.OnClick.Set(() => LevelPicker.Start(GameController, Level - 1, GroupPopup.PopupSagaMap));
    }

    public override void SetLevelState(bool isLock, bool isCurrentPlay)
    {
        if (imageState is null)
            return;

        SetGlowActive(isCurrentPlay && !isLock);
        button.Interactable = !isLock;
        textLevel.Color = isLock ? Palette.Muted : Palette.Text;
        imageState.Sprite = isLock ? spriteLock : isCurrentPlay ? spriteChoosing : spriteComplete;
        imageState.SetNativeSize();
    }

    public void SetGlowActive(bool isActive)
    {
        StopGlow();
        SetActive(imageGlow, isActive);
        SetActive(fxStar, isActive);
        if (!isActive)
            return;

        imageGlow.Color = Color.White.WithAlpha(0.5f);
        imageGlow.Transform.LocalScale = Vector2.Zero;
        m_GlowTween1 = imageGlow.FadeTo(0, 1).WithEase(Ease.InQuad).WithLoops(Tween.Forever);
        m_GlowTween2 = imageGlow.Transform.ScaleTo(1, 1).WithLoops(Tween.Forever);
        fxStar.Play();
    }

    // Tweens outlive a hidden object, and these two would never end.
    protected override void OnDisable() => StopGlow();

    private void StopGlow()
    {
        m_GlowTween1?.Kill();
        m_GlowTween2?.Kill();
    }
}
