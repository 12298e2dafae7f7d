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
