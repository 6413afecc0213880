namespace Vastari.Platform;

/// <summary>A product of the in-app purchase service, known by the name configured in the store.</summary>
public sealed record Product(string Name);
