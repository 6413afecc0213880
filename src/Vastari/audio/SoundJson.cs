using System.Text.Json.Serialization;

namespace Vastari;

/// <summary>Source-generated JSON for the sound settings file.</summary>
[JsonSerializable(typeof(SoundSettings))]
internal sealed partial class SoundJson : JsonSerializerContext;
