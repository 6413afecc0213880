/*
 * Reads one part from a JSON entry, reporting a bad size or colour without stopping, so the part
 * is still returned and the rest of the plan can be checked. The colour stays text because one
 * plan can serve species with different palettes; ModelBuilder.Build resolves it per species.
 */
using Vastari.Platform;

namespace Vastari;

/// <summary>A part as authored in a body plan or a species' extras: the part, with its colour still a palette slot or a "#RRGGBB" text.</summary>
internal sealed record AuthoredPart(ModelPart Part, string Color)
{
    public static readonly string[] Slots = ["primary", "secondary", "accent"];

    public static AuthoredPart Read(JsonEntry entry)
    {
        var part = new ModelPart
        {
            Name = entry.Text("name"),
            Shape = entry.Enum<PrimitiveShape>("shape"),
            Parent = entry.OptionalText("parent"),
            Position = entry.Vector("position", default),
            Rotation = entry.Vector("rotation", default),
            Size = entry.Vector("size", System.Numerics.Vector3.One),
            Visible = entry.Bool("visible", true),
        };
        // Reports only a name that is present but empty; an entry without the key passes this line
        // silently.
        if (part.Name.Length == 0 && entry.Has("name")) entry.Problem("name", "must not be empty");
        if (part.Size.X <= 0f || part.Size.Y <= 0f || part.Size.Z <= 0f) entry.Problem("size", "every extent must be above 0");
        var color = entry.Text("color");
        if (color.Length > 0 && !Slots.Contains(color) && !(color.StartsWith('#') && Platform.Color.TryParseHex(color, out _)))
            entry.Problem("color", $"'{color}' is neither a palette slot ({string.Join(", ", Slots)}) nor a colour #RRGGBB");
        return new AuthoredPart(part, color);
    }
}
