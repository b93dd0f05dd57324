namespace Kavro.Meta.ProgressGift;

/// <summary>The spark that carries a point from a completed tube to the gift button.</summary>
public sealed class ProgressGiftEffect : BaseBehaviour
{
    private const float FlightTime = 0.5f;

    private string MoveId => $"MOVE{Object.Id}";

    public void MoveEffect(Vector2 startPos, Vector2 endPos, Action? onCompleted)
    {
        var bend = new Vector2(startPos.X + Dice.Range(-1, 1), (startPos.Y + endPos.Y) * 2 / 3);
        Transform.MoveAlongCurve(endPos, _ => (startPos, bend), FlightTime).WithId(MoveId).OnComplete(onCompleted);
    }

    protected override void OnDestroy() => Tween.Kill(MoveId);
}
