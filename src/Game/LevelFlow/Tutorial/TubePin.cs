namespace Kavro.LevelFlow.Tutorial;

/// <summary>Keeps its object on a tube, wherever the board has fitted that tube.</summary>
public sealed class TubePin : Component
{
    public int tubeIndex;

    protected override void OnLateUpdate()
    {
        if (BaseBehaviour.SingleFind<LevelSprite>() is { } board)
            Transform.Position = board.ListTubeSprites[tubeIndex].Transform.ToWorld(new Vector2(0, TubeShape.LowestSlot));
    }
}
