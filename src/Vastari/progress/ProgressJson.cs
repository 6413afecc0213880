using System.Text.Json.Serialization;

namespace Vastari;

/// <summary>Source-generated JSON for the saved record shapes (no reflection at launch).</summary>
[JsonSerializable(typeof(List<SavedMonster?>))]
[JsonSerializable(typeof(SavedMonster))]
[JsonSerializable(typeof(List<SavedItem?>))]
internal sealed partial class ProgressJson : JsonSerializerContext;
