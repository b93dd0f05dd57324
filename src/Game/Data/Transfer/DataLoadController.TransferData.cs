using System.Globalization;

namespace Kavro.Data.Transfer;

public sealed partial class DataLoadController
{
    /// <summary>
    /// What moves with a player. As a line: time stamp, level, flag, gold and the skins, joined by underscores.
    /// </summary>
    public sealed class TransferData
    {
        /// <summary>When the record was made, in seconds of local time since year 1.</summary>
        public long timeStamp;

        /// <summary>The highest level index reached.</summary>
        public int level;

        /// <summary>Has its place in the line, but no meaning.</summary>
        public bool flag;

        public long gold;
        public AdditionalData? additionalData;

        public TransferData()
        {
        }

        public TransferData(PlayerSecret player)
        {
            timeStamp = DateTimeUtils.TotalSeconds(Machine.Now);
            level = player.unlockLevel;
            gold = player.money;
            additionalData = new AdditionalData(player);
        }

        /// <summary>Null, and logged, for a line that is not in the form of <see cref="ToExportString"/>.</summary>
        public static TransferData? ReadFromString(string exportStr) => TryRead(() =>
        {
            var pieces = new Pieces(exportStr);
            var data = new TransferData
            {
                timeStamp = pieces.Number<long>(),
                level = pieces.Number<int>(),
                flag = pieces.Number<int>() == 1,
                gold = pieces.Number<long>(),
                additionalData = AdditionalData.ReadFromString(pieces.Rest),
            };
            return data.additionalData is null ? null : data;
        });

        public string ToExportString() => string.Format(
            CultureInfo.InvariantCulture,
            "{0}_{1}_{2}_{3}_{4}",
            timeStamp, level, flag ? 1 : 0, gold, additionalData?.ToExportString());

        /// <summary>
        /// Why the record must not be saved, or null. It comes from outside, and would be met again at every start.
        /// </summary>
        internal string? FindFault(GameResources resources)
        {
            if (level is < 0 or > PlayerSecret.MaxPlausibleLevel)
                return $"there is no level {level}";
            return gold < 0 ? "its gold is negative" : additionalData?.FindFault(resources);
        }
    }
}
