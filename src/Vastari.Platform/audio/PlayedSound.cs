namespace Vastari.Platform;

/// <summary>One start of a sound as the device was told it: the clip, the object that played it, its effective volume, its loop flag and the frame.</summary>
public sealed record PlayedSound(string Clip, string Source, float Volume, bool Loop, int Frame);
