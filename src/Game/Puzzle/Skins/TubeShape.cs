namespace Kavro.Puzzle.Skins;

/// <summary>
/// The measures that tube art and board layout share, in world units from the tube's origin.
/// Every tube stands on the same floor and grows upwards, one slot at a time.
/// </summary>
public static class TubeShape
{
    public const float LowestSlot = -1.6f;
    public const float SlotSpacing = 1.05f;
    public const float BallSize = 1f;

    /// <summary>The width of a tube's sprite. Only the rim is this wide; the glass is about 1.25.</summary>
    public const float Width = 1.52f;

    /// <summary>The lower edge of a tube's sprite.</summary>
    public const float Bottom = LowestSlot - 0.8f;

    /// <summary>The height of a slot's centre; slot 0 is the lowest.</summary>
    public static float Slot(int index) => LowestSlot + SlotSpacing * index;

    /// <summary>The upper edge of the sprite of a tube for this many balls.</summary>
    public static float Top(int capacity) => Slot(capacity - 1) + 0.95f;

    public static float Height(int capacity) => Top(capacity) - Bottom;

    /// <summary>Where the middle of the sprite (and of its lid's sprite) goes, so that the slots fall inside the glass.</summary>
    public static float Centre(int capacity) => (Top(capacity) + Bottom) / 2;
}
