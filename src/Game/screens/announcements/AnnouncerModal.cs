namespace Planes.UI;

/// <summary>A heading and a line of text over the match.</summary>
public sealed class AnnouncerModal : Singleton<AnnouncerModal>
{
    public Text? m_Body;
    public Text? m_Heading;

    public void Show(string heading, string body)
    {
        Owner.Active = true;
        m_Body?.text = body;
        m_Heading?.text = heading;
    }

    public void Hide() => Owner.Active = false;

    protected override void OnWake()
    {
        base.OnWake();
        Hide();
    }
}
