namespace Planes.UI;

/// <summary>Puts a price on each cell of the shop.</summary>
public abstract class PriceTags(Func<int, int> priceForCost) : IAdditionalInfoSkin
{
    public void AttachAdditionalInfo(Skin skin, PartsGemDefinition gemDef) => Tag(skin, priceForCost(gemDef.attrs.Cost));

    public void AttachAdditionalInfo(Skin skin, PlanePartsDefinition partsDef) => Tag(skin, priceForCost(partsDef.attrs.Cost));

    public void AttachAdditionalInfo(Skin skin, ItemCategoryDefinition itemDef, RandomData randomData) =>
        Tag(skin, Constant.CalRandomDataPrice(randomData));

    private static void Tag(Skin skin, int price) => ((ShopSkin)skin).SetPrice(price);
}

/// <summary>What the merchant asks.</summary>
public class ShopBuyAdditionalInfoSkin() : PriceTags(Constant.CalBuyPrice);

/// <summary>What the merchant pays.</summary>
public class ShopSellAdditionalInfoSkin() : PriceTags(Constant.CalSellPrice);
