using System.Collections;
using System.Reflection;

namespace Kestrova.Content.Tests;

/// <summary>A field that is not declared optional holds something, and no field holds what a builder has destroyed.</summary>
public sealed class ReferencesAreSet : IContentRule
{
    // Drafts that a screen copies and completes; the copies are checked.
    private const string Drafts = "hangar/";

    // What one use of a class needs and another never reads.
    private static readonly string[] s_NotAlwaysRead =
    [
        "BuyModal.m_CostButton", "BuyModal.m_AdsButton", "BuyModal.m_EndButton", "BuyModal.m_InsufficientFundsText",
        "DailyRewardSkinSelect.m_InfoPanel", "PVPDetails.m_RulesProcessor",
    ];

    private readonly NullabilityInfoContext m_Nullability = new();
    private readonly Dictionary<FieldInfo, NullabilityInfo> m_Declared = [];

    public IEnumerable<string> FindFaults(Inventory content) =>
        from located in content.Located<object>()
        from field in AuthoredFields.Of(located.Thing.GetType())
        where !field.FieldType.IsValueType && IsBroken(field.GetValue(located.Thing), DeclarationOf(field))
        let name = $"{located.Thing.GetType().Name}.{field.Name}"
        where !s_NotAlwaysRead.Contains(name) && !located.Where.StartsWith(Drafts, StringComparison.Ordinal)
        select $"{located.Where}: {name} leads nowhere";

    private static bool IsBroken(object? value, NullabilityInfo declared) => value switch
    {
        null => declared.ReadState == NullabilityState.NotNull,
        Entity entity => entity.IsDestroyed,
        IList list when (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } element =>
            list.Cast<object?>().Any(item => IsBroken(item, element)),
        _ => false,
    };

    private NullabilityInfo DeclarationOf(FieldInfo field) =>
        m_Declared.TryGetValue(field, out var known) ? known : m_Declared[field] = m_Nullability.Create(field);
}
