/*
 * Drives one node of the map. SetData ties the button to a level, and SetLevelState then picks
 * stone, text colour and glow for it. The glow runs on two endless tweens, which must be killed
 * before they are replaced or the node is disabled.
 */
namespace Kavro.Meta.SagaMap;

/// <summary>A level on the game's map: locked, open, or glowing as the one in play.</summary>
public sealed partial class SagaPathItem : BaseSagaPathItem
{
    public Sprite spriteLock = NodeArt.Locked;
    public Sprite spriteComplete = NodeArt.Open;
    public Sprite spriteChoosing = NodeArt.Current;
    public required Image imageGlow;
    public required ParticleEmitter fxStar;

    [Transient]
    private Tween? m_GlowTween1;

    [Transient]
    private Tween? m_GlowTween2;

    public override void SetData(int level)
    {
        base.SetData(level);
        // Set replaces the former handler, so refilled nodes start one level only. Nodes count
        // from one and the picker from zero: node 1 starts index 0.
        button.OnClick.Set(() => LevelPicker.Start(GameController, Level - 1, GroupPopup.PopupSagaMap));
    }

    public override void SetLevelState(bool isLock, bool isCurrentPlay)
    {
        if (imageState is null)
            return;

        SetGlowActive(isCurrentPlay && !isLock);
        button.Interactable = !isLock;
        textLevel.Color = isLock ? Palette.Muted : Palette.Text;
        // The lock wins over the current level, as it does for the glow.
        imageState.Sprite = isLock ? spriteLock : isCurrentPlay ? spriteChoosing : spriteComplete;
        // The current stone is drawn at 168 and the others at 140.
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
