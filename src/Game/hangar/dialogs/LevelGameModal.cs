namespace Planes.UI;

/// <summary>A dialog about one map, with a start button.</summary>
public class LevelGameModal : Modal
{
    private Action? action;

    protected MapDetails? m_MapDetails { get; private set; }

    public virtual void Setup(MapDetails? mapDetails) => m_MapDetails = mapDetails;

    public virtual void SetAction(Action? action) => this.action = action;

    public void OnStartClick()
    {
        action?.Invoke();
        CloseModal();
    }
}
