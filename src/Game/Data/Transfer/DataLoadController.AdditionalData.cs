/*
 * Carries the cosmetic part of a transfer record between a player and the text line. TransferData
 * builds it from the player and writes it as the tail of its own line; on the way back it passes
 * the remaining pieces to ReadFromString. LoadData then calls FindFault before ApplyTo, because
 * reading checks only the form of the line and not whether the items exist.
 */
using System.Globalization;

namespace Kavro.Data.Transfer;

public sealed partial class DataLoadController
{
    /// <summary>The skins and themes that a player owns and has chosen. As a line: <c>7_0_11_[7,3]_[0,2]_0B0A</c>.</summary>
    public sealed class AdditionalData
    {
        public int currentBallType;
        public int currentTubeType;
        public ThemeType currentThemeType;
        public List<int> unlockedBall = [];
        public List<int> unlockedTube = [];
        public List<ThemeType> unlockedTheme = [];

        public AdditionalData()
        {
        }

        /// <summary>Shares the player's three lists rather than copying them.</summary>
        public AdditionalData(PlayerSecret player)
        {
            currentBallType = player.currentBallType;
            currentTubeType = player.currentTubeType;
            currentThemeType = player.currentThemeType;
            unlockedBall = player.unlockedBall;
            unlockedTube = player.unlockedTube;
            unlockedTheme = player.unlockedTheme;
        }

        /// <summary>Null, and logged, for a line that is not in the form of <see cref="ToExportString"/>.</summary>
        public static AdditionalData? ReadFromString(string exportStr) => TryRead(() =>
        {
            var pieces = new Pieces(exportStr);
            // Each call takes the next piece, and initializers run in written order, so these must
            // stay in the order that ToExportString writes. Theme numbers are cast unchecked here.
            return new AdditionalData
            {
                currentBallType = pieces.Number<int>(),
                currentTubeType = pieces.Number<int>(),
                currentThemeType = (ThemeType)pieces.Number<int>(),
                unlockedBall = pieces.List(),
                unlockedTube = pieces.List(),
                unlockedTheme = ReadThemes(pieces.Text()),
            };
        });

        /// <summary>
        /// The lists are bracketed and comma-separated, so the underscore can split the line.
        /// Themes have no separator: 11 and 10 become "0B0A", which needs every theme number to fit
        /// in two hex digits, 0 to 255.
        /// </summary>
        public string ToExportString() => string.Join(
            '_',
            string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", currentBallType, currentTubeType, (int)currentThemeType),
            NumberFormatter.JsonSerialize(unlockedBall),
            NumberFormatter.JsonSerialize(unlockedTube),
            string.Concat(unlockedTheme.Select(theme => ((int)theme).ToString("X2", CultureInfo.InvariantCulture))));

        internal string? FindFault(GameResources resources)
        {
            // Append checks the current choice along with the owned ones and leaves the list
            // itself unchanged.
            if (!unlockedBall.Append(currentBallType).All(resources.HasBallSet))
                return "it names an unknown ball set";
            if (!unlockedTube.Append(currentTubeType).All(resources.HasTube))
                return "it names an unknown tube";
            // None is a defined value, so IsDefined alone would let it through.
            if (!unlockedTheme.Append(currentThemeType).All(theme => theme != ThemeType.None && Enum.IsDefined(theme)))
                return "it names an unknown theme";
            return null;
        }

        /// <summary>
        /// Expects a record that FindFault has passed. The player takes over this record's lists
        /// themselves, so a later change to one shows in both.
        /// </summary>
        internal void ApplyTo(PlayerSecret player)
        {
            player.currentBallType = currentBallType;
            player.currentTubeType = currentTubeType;
            player.currentThemeType = currentThemeType;
            player.unlockedBall = unlockedBall;
            player.unlockedTube = unlockedTube;
            player.unlockedTheme = unlockedTheme;
            // Comes last, when the player already holds the new lists.
            player.SetUnlockItemAchievement();
        }

        // Two digits a theme; an odd one left over is ignored.
        private static List<ThemeType> ReadThemes(string digits) =>
            [.. Convert.FromHexString(digits.AsSpan(0, digits.Length / 2 * 2)).Select(number => (ThemeType)number)];
    }
}
