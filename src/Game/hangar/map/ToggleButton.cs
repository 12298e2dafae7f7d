namespace Planes.UI;

/// <summary>A button that shows, by its sprite or its colour, whether it is the chosen one of a row.</summary>
public class ToggleButton : Component
{
    public bool isSprite;
    public Color selectedColor = Color.Red;
    public Color unselectedColor = Color.Clear;
    public Sprite? selectedSprite;
    public Sprite? unselectedSprite;

    public Button button => Owner.Get<Button>();

    public void SetSelect() => Wear(selectedSprite, selectedColor);

    public void SetUnSelect() => Wear(unselectedSprite, unselectedColor);

    private void Wear(Sprite? sprite, Color color)
    {
        if (isSprite)
            button.Wear(sprite);
        else
            button.Face?.color = color;
    }
}
