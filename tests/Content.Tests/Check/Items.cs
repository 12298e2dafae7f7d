namespace Kestrova.Content.Tests;

/// <summary>The items that a player can own: the catalogues without their first entry, which stands for none.</summary>
internal static class Items
{
    extension(Inventory content)
    {
        public IEnumerable<PlanePartsDefinition> Parts => content.All<PlanePartsLibrary>().FirstOrDefault()?.m_PlaneParts.Skip(1) ?? [];

        public IEnumerable<PartsGemDefinition> Gems => content.All<PartsGemLibrary>().FirstOrDefault()?.m_PartsGem.Skip(1) ?? [];
    }
}
