using Vastari.Platform;

namespace Vastari;

/// <summary>Face colours of the floating damage numbers, by type effectiveness.</summary>
internal static class DamageColors
{
    public static readonly Color Resisted = new(0f, 0f, 1f);
    public static readonly Color SuperEffective = new(1f, 235f / 255f, 4f / 255f);
    public static readonly Color Normal = new(1f, 0f, 0f);
}
