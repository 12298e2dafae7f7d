namespace Kestrova.Tools;

/// <summary>The design-time operations of one part's record.</summary>
public static class PartRecordTools
{
    /// <summary>Stores the template's shots a second, to two decimals, in the second stat line, whatever its type.</summary>
    public static void SetFireRateSec(this ref PlanePartsDefinition part)
    {
        var seconds = part.Template().fireRate;
        if (seconds > 0 && part.attrs.attAry.Length > 1)
            part.attrs.attAry[1].val = MathF.Round(100 / seconds) / 100;
        else
            Log.Warning($"No fire rate to set : {part.id}");
    }

    public static void GenPartsId(this ref PlanePartsDefinition part) =>
        part.id = part.name = part.Template().Owner.Name.Replace('_', ' ').Replace("usf", "sf").ToUpperInvariant();

    /// <summary>Reads a weapon's name as "CODE Alias", and that of a wing or engine without a code as "CODE Alias Kind Position".</summary>
    public static void DivideName(this ref PlanePartsDefinition part)
    {
        if (part.partsType is not (PartsType.Wing or PartsType.Engine))
        {
            if (part.IsWeapon() && part.name.Split(' ', 2) is [var code, var alias])
                (part.nameCode, part.nameAlias) = (code, alias);
            Log.Info("");
        }
        else if (part.nameCode == "" && part.name.Split(' ') is [var code, var alias, .. var tail])
        {
            // A single word after the alias is the kind, as in a name without a position.
            var (kind, position) = tail.Length > 1 ? (tail[..^1], tail[^1]) : (tail, "");
            (part.nameCode, part.nameAlias, part.nameParts, part.namePos) = (code, alias, string.Join(' ', kind), position);
            Log.Info($"{code}\n{alias}\n{part.nameParts}\n{position}");
        }
    }

    internal static bool IsWeapon(this PlanePartsDefinition part) => part.partsType == PartsType.Weapon;

    internal static Parts Template(this PlanePartsDefinition part) =>
        part.partsPrefab.FirstOrDefault() ?? throw new ToolException($"The part \"{part.id}\" has no template in partsPrefab.");

    /// <summary>Changes every line of a stat, in the array that the record holds.</summary>
    internal static void SetLines(this Attributes attrs, AttributeType type, float val, float? mod = null)
    {
        foreach (ref var line in attrs.attAry.AsSpan())
        {
            if (line.type == type)
                line = new(type, val, mod ?? line.mod);
        }
    }
}
