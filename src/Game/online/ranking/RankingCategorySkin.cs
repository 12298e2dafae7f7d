namespace Planes.UI;

/// <summary>A tab that picks the measure of the country ranking.</summary>
public sealed class RankingCategorySkin : CategorySkin
{
    public RankingPanel m_SkinSelect = null!;
    public ScoreMode scoreMode;

    public override void ApplySkinToPreview() => m_SkinSelect.ChangeCategory(scoreMode);
}
