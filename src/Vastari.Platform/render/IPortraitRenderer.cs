namespace Vastari.Platform;

/// <summary>Draws a model alone into RGBA pixels; the desktop backend renders it, headless runs use a flat stand-in.</summary>
public interface IPortraitRenderer
{
    /// <summary>
    /// A <paramref name="size"/>×<paramref name="size"/> RGBA image (rows top first, transparent background)
    /// of <paramref name="model"/> seen from the front, or its flat dark shape when <paramref name="silhouette"/>.
    /// </summary>
    byte[] Render(ModelDefinition model, int size, bool silhouette);
}
