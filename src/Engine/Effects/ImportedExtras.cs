namespace Kestrova.Engine;

// Costly pieces that imported effects and models may bring along. They load but never run; the asset tools find and clear them.

/// <summary>A point of light.</summary>
public sealed class Lamp : Component;

/// <summary>A collider in the exact shape of a mesh.</summary>
public sealed class MeshCollider : Component;

/// <summary>A script that makes a sound object each time its effect plays.</summary>
public sealed class SoundSpawn : Component;

/// <summary>A script that dims the <see cref="Lamp"/> beside it; each family of effects has its own.</summary>
public abstract class LampFade : Component;

/// <summary>Dims at an even rate.</summary>
public sealed class LinearLampFade : LampFade;

/// <summary>Dims along a curve.</summary>
public sealed class CurvedLampFade : LampFade;

/// <summary>Dims while it flickers.</summary>
public sealed class FlickerLampFade : LampFade;

/// <summary>Dims in beats.</summary>
public sealed class PulseLampFade : LampFade;

/// <summary>Flares up, then dims at once.</summary>
public sealed class FlashLampFade : LampFade;

/// <summary>Dims slowly, turning red.</summary>
public sealed class EmberLampFade : LampFade;
