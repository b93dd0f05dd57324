/*
 * Gives typed access to the cloud save, which is a store of objects looked up by key. Each
 * property passes its own name to Get or Set as the key, and All declares the same names with a
 * conflict policy and a default. CloudSaveController defines everything in All before it
 * initializes the cloud, so a property added here needs an entry there too.
 */
using System.Runtime.CompilerServices;
using Kavro.Platform.Outside;
using Kavro.Platform.Outside.Saves;

namespace Kavro.Services.CloudSave;

/// <summary>What the cloud save holds. Each variable goes by its property's name, and lists are JSON arrays.</summary>
public static class CloudVariables
{
    /// <summary>
    /// The names double as storage keys: renaming a property makes it read another key, and what
    /// was saved under the old one is no longer found. DeleteEverything also walks this list, so it
    /// resets only what is declared here.
    /// </summary>
    public static IReadOnlyList<CloudVariable> All { get; } =
    [
        new(nameof(level), ConflictPolicy.Highest, 0),
        new(nameof(gold), ConflictPolicy.Currency, 0),
        new(nameof(currentBallType), ConflictPolicy.Latest, 0),
        new(nameof(currentTubeType), ConflictPolicy.Latest, 0),
        new(nameof(currentThemeType), ConflictPolicy.Latest, 0),
        new(nameof(unlockedBall), ConflictPolicy.Latest, ""),
        new(nameof(unlockedTube), ConflictPolicy.Latest, ""),
        new(nameof(unlockedTheme), ConflictPolicy.Latest, ""),
        new(nameof(unlockedTheme2), ConflictPolicy.Latest, ""),
        new(nameof(unlockedTheme3), ConflictPolicy.Latest, ""),
        new(nameof(unlockedTheme4), ConflictPolicy.Latest, ""),
        new(nameof(unlockedTheme5), ConflictPolicy.Latest, ""),
    ];

    /// <summary>The highest level index reached.</summary>
    public static int level { get => Get<int>(); set => Set(value); }

    /// <summary>
    /// Narrower than the player's money, which SaveDataGold clamps to between 0 and int.MaxValue
    /// before storing it.
    /// </summary>
    public static int gold { get => Get<int>(); set => Set(value); }

    public static int currentBallType { get => Get<int>(); set => Set(value); }

    public static int currentTubeType { get => Get<int>(); set => Set(value); }

    public static int currentThemeType { get => Get<int>(); set => Set(value); }

    public static string unlockedBall { get => Get<string>(); set => Set(value); }

    public static string unlockedTube { get => Get<string>(); set => Set(value); }

    // The themes are spread over five variables, six to each.
    public static string unlockedTheme { get => Get<string>(); set => Set(value); }

    public static string unlockedTheme2 { get => Get<string>(); set => Set(value); }

    public static string unlockedTheme3 { get => Get<string>(); set => Set(value); }

    public static string unlockedTheme4 { get => Get<string>(); set => Set(value); }

    public static string unlockedTheme5 { get => Get<string>(); set => Set(value); }

    /// <summary>
    /// The compiler fills in the calling property's name, so level reads the key "level". The cast
    /// unboxes, so the stored object must be exactly a T: a long under an int property would throw.
    /// </summary>
    private static T Get<T>([CallerMemberName] string key = "") => (T)OutsideServices.Current.CloudSave[key];

    /// <summary>
    /// Changes the value in the store only; CloudSaveController asks for the save itself through
    /// Cloud.Save.
    /// </summary>
    private static void Set(object value, [CallerMemberName] string key = "") => OutsideServices.Current.CloudSave[key] = value;
}
