namespace Planes.UI;

/// <summary>An item cell with a price tag.</summary>
public class ShopSkin : Skin
{
    public Text m_PriceText = null!;

    public void SetPrice(int price) => m_PriceText.text = $"{price}";
}
