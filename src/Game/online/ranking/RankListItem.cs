namespace Planes.UI;

/// <summary>One country's row of the ranking.</summary>
public sealed class RankListItem : Component
{
    public Image? medalGradeImage;
    public Text rankNoText = null!;
    public Image nationalFlagImage = null!;
    public Text countryAbbrText = null!;
    public Text scoreText = null!;

    /// <summary>One of the fixed top rows, which stay when the list is cleared.</summary>
    public bool remainedPrefab;

    public void SetMedalImage(Sprite? sprite) => medalGradeImage?.sprite = sprite;

    public void SetRankNoText(int rank) => rankNoText.text = $"{rank}";

    public void SetNationalFlagImage(Sprite? sprite) => nationalFlagImage.ShowOnly(sprite);

    public void SetCountryAbbrText(string text) => countryAbbrText.text = text;

    public void SetScoreText(int score) => scoreText.text = $"{score}";

    public void SetScoreText(ulong score) => scoreText.text = $"{score}";

    /// <summary>Leaves a top row vacant.</summary>
    public void Blank()
    {
        SetNationalFlagImage(null);
        (countryAbbrText.text, scoreText.text) = ("", "");
    }
}
