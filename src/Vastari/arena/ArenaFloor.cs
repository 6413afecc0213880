namespace Vastari;

/// <summary>The shape of an arena's fighting ground.</summary>
internal enum ArenaFloor
{
    /// <summary>A round trodden ring with tufts of grass and flowers on its edge.</summary>
    Meadow,
    /// <summary>A frozen pond ringed by snowdrifts.</summary>
    Ice,
    /// <summary>Flat stone slabs laid at angles, with pebbles between.</summary>
    Slabs,
    /// <summary>A cooled basalt disc cracked with glowing lava.</summary>
    Basalt,
    /// <summary>A dark bog pool with lily pads, ringed by reeds.</summary>
    Bog,
    /// <summary>A pale stone disc floating on a sea of cloud.</summary>
    Clouds,
    /// <summary>A raised stepped dais with a rim of marks: every boss fights on one.</summary>
    Dais,
    /// <summary>The last boss's dais, floating high over a sea of cloud before a ring of gold.</summary>
    Throne,
}
