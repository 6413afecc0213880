namespace Vastari.Platform;

/// <summary>
/// A field value that <c>Instantiate</c> copies for the new object instead of sharing it.
/// <c>remap</c> turns references into the copied hierarchy into references to the copies.
/// </summary>
public interface ICloneOnInstantiate
{
    object CloneForInstance(Func<object?, object?> remap);
}
