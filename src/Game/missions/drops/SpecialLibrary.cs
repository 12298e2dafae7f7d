/*
 * Rolls the rows of a drop table and turns each hit into a pickup copied at the dropper or an item
 * handed straight to the player's plane. DropLoot and DropItem are the ways in and share the parts
 * roll. Each row rolls on its own, so one call can yield several items or none. The templates come
 * from the public fields, which must be filled before a roll hits.
 */
namespace Planes.Data;

/// <summary>Holds the pickups that drops spawn and the pictures of special rewards, and rolls drop tables.</summary>
[RunOrder(-300)]
public sealed class SpecialLibrary : PersistentSingleton<SpecialLibrary>
{
    public CurrencyPickup coinPikcupPrefab = null!;
    /// <summary>
    /// Loot boxes spawn from the first entry alone, so an empty array throws as soon as a random
    /// row hits without directSend. The part and gem arrays below follow the same rule.
    /// </summary>
    public LootboxPickup[] lootBoxPickupPrefabAry = [];
    public PartsPickup[] partsPickupPrefabAry = [];
    public GemPickup[] gemPickupPrefabAry = [];
    public PickupDefinition[] pickupDefinitions = [];
    public SpecialSprites[] specialSprites = [];

    /// <summary>
    /// The first entry wins if a type is listed twice. The result is null when no entry has the
    /// type.
    /// </summary>
    public Sprite? GetSpecialSprite(SpecialSpriteType type) => Array.Find(specialSprites, entry => entry.spritesType == type)?.sprite;

    /// <summary>The roll at an enemy's death: every row but the coins, which enemies drop by a rule of their own.</summary>
    public void DropLoot(SceneObject dropper, DropSystem dropSystem)
    {
        DropLootBoxes(dropper, dropSystem.randomDrop);
        DropParts(dropper, dropSystem.partsDrop);
        DropGems(dropper, dropSystem.gemDrop);
        DropPickups(dropper, dropSystem.pickupDrop);
    }

    /// <summary>A reduced roll for any dropper: coins and parts only.</summary>
    public void DropItem(SceneObject dropper, DropSystem? dropSystem)
    {
        if (dropSystem is null)
            return;
        foreach (var row in dropSystem.coinDrop)
        {
            // The roll stands before the directSend test, so a row uses up a draw from Dice.Rules
            // either way.
            if (row.Roll() && !row.directSend)
                Spawn(coinPikcupPrefab, dropper).Setup(row.fromCoin);
        }
        DropParts(dropper, dropSystem.partsDrop);
    }

    private static T Spawn<T>(T template, SceneObject dropper) where T : Component => template.Copy(dropper.Position, dropper.Rotation);

    private void DropLootBoxes(SceneObject dropper, List<RandomDrop> rows)
    {
        foreach (var row in rows)
        {
            if (!row.Roll())
                continue;
            // With no plane in the match, a direct row that hits gives nothing and spawns nothing
            // in its place.
            if (row.directSend)
                Match.Plane?.AddPickupLootbox(row.randomData);
            else
                Spawn(lootBoxPickupPrefabAry[0], dropper).Setup(row.randomData);
        }
    }

    private void DropParts(SceneObject dropper, List<PartsDrop> rows)
    {
        foreach (var row in rows)
        {
            if (!row.Roll())
                continue;
            // Drawn only after a hit. Both ends count: a row from 2 to 4 draws from Range(2, 5),
            // which gives 2, 3 or 4.
            var level = row.RollLevel();
            if (row.directSend)
                Match.Plane?.AddPickupParts(new PartsData { partsId = row.partsId, level = level });
            else
                Spawn(partsPickupPrefabAry[0], dropper).Setup(row.partsId, level);
        }
    }

    private void DropGems(SceneObject dropper, List<GemDrop> rows)
    {
        foreach (var row in rows)
        {
            if (!row.Roll())
                continue;
            var level = row.RollLevel();
            if (row.directSend)
                Match.Plane?.AddPickupGem(new GemData { gemId = row.gemId, level = level });
            else
                Spawn(gemPickupPrefabAry[0], dropper).Setup(row.gemId, level);
        }
    }

    private void DropPickups(SceneObject dropper, List<PickupDrop> rows)
    {
        foreach (var row in rows)
        {
            if (!row.Roll() || row.directSend)
                continue;
            // There is no break, so two definitions of one kind would both spawn, and a kind
            // without a definition drops nothing.
            foreach (var definition in pickupDefinitions)
            {
                if (definition.pickupType == row.pickupType)
                    Spawn(definition.pickupPrefab, dropper).Setup();
            }
        }
    }
}
