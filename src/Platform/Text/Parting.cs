namespace Kavro.Platform.Text;

/// <summary>Where a paragraph may be broken beyond the usual places, and how much care is taken over it.</summary>
[Flags]
internal enum Parting
{
    Usual = 0,

    /// <summary>A compound word may part at its hyphen as readily as at a space.</summary>
    AtHyphens = 1,

    /// <summary>Each line is filled as far as it goes, with no look at what that leaves for the lines after it.</summary>
    Greedy = 2,
}
