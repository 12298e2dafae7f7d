namespace Planes.UI;

/// <summary>
/// Plays the game's own advert over whatever is on screen. It runs on real time, since the continue dialog holds game time still.
/// </summary>
public class HouseAdvert : PersistentSingleton<HouseAdvert>, IHouseAdvert
{
    public float seconds = 5;
    public SceneObject panel = null!;
    public Text countdown = null!;
    public Image progress = null!;

    private Action<AdvertResult>? m_Ended;
    private float m_Remaining;

    public void Play(Action<AdvertResult> ended)
    {
        m_Ended = ended;
        panel.Active = true;
        ShowRemaining(seconds);
    }

    public void Skip() => End(AdvertResult.Skipped);

    protected override void OnFrame()
    {
        if (m_Ended is null)
            return;
        ShowRemaining(m_Remaining - Clock.RealDelta);
        if (m_Remaining <= 0)
            End(AdvertResult.Watched);
    }

    private void ShowRemaining(float remaining)
    {
        if (Maths.CeilToInt(remaining) != Maths.CeilToInt(m_Remaining))
            countdown.text = $"{Maths.CeilToInt(remaining)}";
        m_Remaining = remaining;
        progress.fillAmount = 1 - remaining / seconds;
    }

    private void End(AdvertResult result)
    {
        var ended = m_Ended;
        m_Ended = null;
        panel.Active = false;
        ended?.Invoke(result);
    }
}
