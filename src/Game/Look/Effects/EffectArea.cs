namespace Kavro.Look.Effects;

/// <summary>What a shine sweeps across.</summary>
public enum EffectArea
{
    /// <summary>The object's whole rectangle.</summary>
    Rectangle,

    /// <summary>Only as much of it as its text covers.</summary>
    Text,
}
