using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Kavro.Data.Transfer;

/// <summary>Moves a player's progress between installs, as a text that they can carry or from the cloud save.</summary>
public sealed partial class DataLoadController : _BaseController, IEventListener
{
    public bool IsActive() => Object.IsActive;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
    }

    public TransferData GetTransferData() => new(PlayerSecret);

    public string GetEncodeTransferData(TransferData transferData) => StringCipher.Encrypt(transferData.ToExportString());

    /// <summary>The record in a text from <see cref="GetEncodeTransferData"/>, or null when it holds none.</summary>
    public TransferData? TryLoadTransferData(string encryptedData) =>
        TryRead(() => TransferData.ReadFromString(StringCipher.Decrypt(encryptedData)));

    /// <summary>Replaces the player's progress, even by a lesser one, and starts the level it has reached.</summary>
    /// <returns>False, with nothing changed, for a record that the game could not run with.</returns>
    public bool LoadData(TransferData transferData)
    {
        if (transferData.FindFault(DataController.gameResources) is { } fault)
        {
            Log.Error($"The transferred progress was refused: {fault}.");
            return false;
        }

        var player = PlayerSecret;
        player.unlockLevel = transferData.level;
        player.money = transferData.gold;
        transferData.additionalData?.ApplyTo(player);
        DataController.SaveData();
        GroupPopup.PopupChooseSaveGame.Hide();
        GameController.StartLevel(player.unlockLevel);
        GameController.SetTheme(player.currentThemeType, true);
        EventController.RaiseEvent(EventList.GamePlay.UPDATE_MONEY, new EventParam(player.money));
        return true;
    }

    private static T? TryRead<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is FormatException or OverflowException or JsonException or CryptographicException)
        {
            Log.Error(error.Message);
            Log.Error(error.StackTrace ?? "");
            return null;
        }
    }

    /// <summary>The pieces of a transfer line, taken one at a time from the front.</summary>
    private sealed class Pieces(string line)
    {
        private readonly Queue<string> m_Pieces = new(line.Split('_'));

        public string Rest => string.Join('_', m_Pieces);

        public string Text() =>
            m_Pieces.TryDequeue(out var piece) ? piece : throw new FormatException("The transfer text is cut short.");

        public T Number<T>() where T : INumber<T> => T.Parse(Text(), CultureInfo.InvariantCulture);

        public List<int> List() =>
            new JsonModule().FromJson<List<int>>(Text()) ?? throw new FormatException("A list of skins is missing.");
    }
}
