/*
 * Runs the choice between the local and the cloud save. OfferChoice enters the Choosing phase and
 * fills the popup with a summary of each side, and the two click handlers lead out of that phase.
 * Taking the cloud save loads it at once, whereas keeping the local one only marks an overwrite as
 * due. Until one of them succeeds, the phase keeps save events from writing to the cloud.
 */
using System.Globalization;
using Kavro.Data.Transfer;

namespace Kavro.Services.CloudSave;

// The cloud is ahead: which save does the player keep?
public sealed partial class CloudSaveController
{
    private static PopupChooseSaveGame ChoicePopup => GroupPopup.PopupChooseSaveGame;

    public void OnClickChooseLocal()
    {
        ServicesController.PushEvent("save_choose_local", 1);
        GroupPopup.PopupConfirm.Show(Translate("Are you sure?\nYour cloud save will be override!"), KeepLocal, null);
    }

    public void OnClickChooseCloudSave()
    {
        // A tester can open the popup when there is nothing to choose, and must not be handed an empty save.
        if (m_Phase != Phase.Choosing)
        {
            ChoicePopup.Hide();
            return;
        }

        ServicesController.PushEvent("save_choose_cloud", 1);
        var save = new DataLoadController.TransferData
        {
            level = CloudVariables.level,
            gold = CloudVariables.gold,
            additionalData = m_CloudSaveAdditionalData,
        };
        // A failed load leaves the phase at Choosing, so the cloud stays untouched and the player
        // can still pick the local save.
        if (SingleFind<DataLoadController>().LoadData(save))
            m_Phase = Phase.Mirroring;
        else
            GroupPopup.PopupAlert.Show(Translate("The cloud save cannot be used on this device."));
    }

    private static string Translate(string term, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationWrapper.GetTranslation(term), values);

    private static string Summary(int level, long gold, DataLoadController.AdditionalData? skins)
    {
        // Levels are stored as indexes from zero, so index 4 is shown as 5. The long addition
        // keeps the largest int from wrapping.
        var text = Translate("Level: {0}\nGold: {1}{2}", level + 1L, gold, Kit.CoinTag);
        if (skins is null)
            return text;

        var items = skins.unlockedBall.Count + skins.unlockedTube.Count + skins.unlockedTheme.Count;
        return text + string.Format(CultureInfo.InvariantCulture, LocalizationWrapper.GetTranslation("\n{0} Items Unlocked", items), items);
    }

    private void OfferChoice()
    {
        m_Phase = Phase.Choosing;
        // Local items are counted only when the cloud's can be too, so that both summaries show
        // the same lines.
        var localSkins = m_CloudSaveAdditionalData is null ? null : new DataLoadController.AdditionalData(PlayerSecret);
        ChoicePopup.textContentLocal.Text = Summary(PlayerSecret.unlockLevel, PlayerSecret.money, localSkins);
        ChoicePopup.textContentCloud.Text = Summary(CloudVariables.level, CloudVariables.gold, m_CloudSaveAdditionalData);
        ChoicePopup.Show();
    }

    private void KeepLocal()
    {
        ServicesController.PushEvent("save_choose_local_confirm", 1);
        ChoicePopup.Hide();
        // Nothing is written yet: the next save event finds OverwriteDue in BeginMirroring and
        // copies everything first. Outside Choosing the phase must stay as it is.
        if (m_Phase == Phase.Choosing)
            m_Phase = Phase.OverwriteDue;
    }
}
