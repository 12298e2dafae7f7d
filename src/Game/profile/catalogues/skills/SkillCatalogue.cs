namespace Planes.Data;

/// <summary>A catalogue of skills; the profile keeps the progress of each at the same index.</summary>
public abstract class SkillCatalogue<TSelf, TRecord> : Catalogue<TSelf, TRecord>
    where TSelf : SkillCatalogue<TSelf, TRecord>
    where TRecord : struct
{
    public TRecord[] skillDefinitions = [];

    protected override TRecord[] Records => skillDefinitions;

    protected override string EmptyWarning =>
        "<color=red>WARNING: No special projectiles have been defined in the Special Projectile Library!</color>";

    protected override string IndexWarning =>
        "<color=red>WARNING: Requested projectile data index exceeds definition array bounds.</color>";

    public TRecord GetSkillDefForIndex(int index) => At(index);
}
