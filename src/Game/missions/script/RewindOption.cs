namespace Planes.Rules.SinglePlayer;

/// <summary>An authoring aid that starts a script at a later wave.</summary>
public sealed class RewindOption
{
    public bool isRewind;
    public int rewindWavePos;
}
