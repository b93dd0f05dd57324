using System.Text.Json.Serialization;

namespace Kavro.Meta.LuckyWheel;

/// <summary>One piece of a wheel: what it pays, and how likely it is.</summary>
public sealed class WheelPiece
{
    /// <summary>Names the piece in the log.</summary>
    public string Label = "";

    /// <summary>The gold that the piece pays. A gift box pays it when it has no skin to give.</summary>
    public int Amount;

    /// <summary>The piece's weight in the draw.</summary>
    public float Chance = 100;

    public TypeReward typeReward;

    [JsonIgnore]
    public int Index;

    /// <summary>The chances of this piece and of all before it, added up.</summary>
    [JsonIgnore]
    public double _weight;

    /// <summary>Unless one is set, a heap of coins to match the amount.</summary>
    [JsonIgnore]
    public Sprite Icon
    {
        get => field ?? WheelArt.GoldOf(Amount);
        set;
    }
}
