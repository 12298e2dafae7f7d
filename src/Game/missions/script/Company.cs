namespace Planes.Rules.SinglePlayer;

/// <summary>One wave of a mission script.</summary>
public sealed class Company
{
    public string companyId = "";
    public bool isSkipped;
    public WaveEvent waveEvent;

    /// <summary>The longest wait for the event, in one-second polls.</summary>
    public float eventTimer = 60;

    public SceneAnimSet? waveAnim;
    public float companyWaitTime;
    public Platoon[] company = [];
    public float fCompanyStartDelay;
    public PlatoonFormation[] fCompany = [];
}

/// <summary>An authoring aid that starts a script at a later wave.</summary>
public sealed class RewindOption
{
    public bool isRewind;
    public int rewindWavePos;
}

/// <summary>The record by which a wave event follows one enemy.</summary>
public sealed class EventNpcTag
{
    public int companyId;
    public int platoonId;
    public int npcId;
    public bool isDiabled;
}

/// <summary>The level of an enemy, as a record of its own.</summary>
public sealed class NpcStat
{
    public int level = 1;
}
