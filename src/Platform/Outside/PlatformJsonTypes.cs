using System.Text.Json;
using System.Text.Json.Serialization;
using Kavro.Platform.Outside.Notifications;
using Kavro.Platform.Outside.Saves;

namespace Kavro.Platform.Outside;

/// <summary>
/// The types that this layer reads or writes as JSON, worked out when the game is built rather than by reflection at each
/// start. Each file keeps the options it always had; these only say what the types look like.
/// </summary>
[JsonSerializable(typeof(FolderCloudSave.SaveFile))]
[JsonSerializable(typeof(AnalyticsJournal.Line))]
[JsonSerializable(typeof(Notification))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
// The values of the cloud save's variables and of the journals' parameters.
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(decimal))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(long[]))]
[JsonSerializable(typeof(double[]))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<long>))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(object[]))]
[JsonSerializable(typeof(Dictionary<string, object>))]
internal sealed partial class PlatformJsonTypes : JsonSerializerContext;
