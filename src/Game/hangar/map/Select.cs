namespace Planes.UI;

/// <summary>An index into a list, which wraps round at both ends.</summary>
public class Select : Component
{
    [Transient] public int m_CurrentIndex;

    public int currentIndex => m_CurrentIndex;

    protected int m_ListLength { get; set; }

    public void OnNextClick() => ChangeIndex(m_CurrentIndex + 1);

    public void OnPreviousClick() => ChangeIndex(m_CurrentIndex - 1);

    /// <summary>Neither wraps nor assigns.</summary>
    public void SetIndex(int index) => m_CurrentIndex = index;

    public virtual void AssignByIndex()
    {
    }

    protected void ChangeIndex(int index)
    {
        m_CurrentIndex = index < 0 ? m_ListLength - 1 : index >= m_ListLength ? 0 : index;
        AssignByIndex();
    }
}
