namespace Planes.UI;

/// <summary>Marks the overlay that shows while the game waits.</summary>
public class WaitingModalSetup : Component;
