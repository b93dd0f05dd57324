/*
 * Appends each accepted notification as a JSON line to a file that CancelAll empties. Send accepts
 * one only after RequestPermission, and after RegisterChannel with the same channel id. Both are
 * remembered in memory alone, so a new instance needs them again.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Kavro.Platform.Storage;

namespace Kavro.Platform.Outside.Notifications;

/// <summary>Shows nothing: it lists the pending notifications in the data folder, one JSON object a line.</summary>
public sealed class LocalNotifier : INotifier
{
    public const string FileName = "notifications.jsonl";

    private const int MaxBytes = 64 * 1024;

    private static readonly JsonSerializerOptions s_Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = PlatformJsonTypes.Default,
    };

    private readonly HashSet<string> m_Channels = [];
    private bool m_IsPermitted;

    public void RequestPermission() => m_IsPermitted = true;

    /// <summary>
    /// An absent file is not created. An IOException is only logged, so old entries may then
    /// remain.
    /// </summary>
    public void CancelAll()
    {
        try
        {
            if (Machine.Files.Exists(FileName))
                Machine.Files.WriteText(FileName, "");
        }
        catch (IOException error)
        {
            Log.Warning($"Could not write {FileName}: {error.Message}");
        }
    }

    public void RegisterChannel(NotificationChannel channel) => m_Channels.Add(channel.Id);

    public void Send(Notification notification, string channelId)
    {
        // A phone drops these without a word too.
        if (m_IsPermitted && m_Channels.Contains(channelId))
            Machine.Files.AppendLine(FileName, JsonSerializer.Serialize(notification, s_Readable.TypeInfo<Notification>()), MaxBytes);
    }
}
