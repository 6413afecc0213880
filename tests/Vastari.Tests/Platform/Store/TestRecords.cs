using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Vastari.Tests.Platform.Store;

/// <summary>Records shaped like the game's: a monster and the two-switch sound settings.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The stored monster's key.")]
public sealed record TestMonster(int baseID, int Level, bool HasNewEvolution, float Effect);

public sealed record TestSettings(bool MusicOn, bool SfxOn);

[JsonSerializable(typeof(TestMonster))]
[JsonSerializable(typeof(List<TestMonster>))]
[JsonSerializable(typeof(TestSettings))]
internal sealed partial class StoreTestJson : JsonSerializerContext;
