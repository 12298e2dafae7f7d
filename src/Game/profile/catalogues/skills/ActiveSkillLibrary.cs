namespace Planes.Data;

/// <summary>The active skills.</summary>
public class ActiveSkillLibrary : SkillCatalogue<ActiveSkillLibrary, SkillDefinition>;
