namespace Kestrova.Tools;

/// <summary>A target that only says what hits it.</summary>
public sealed class TestPlayer : Dummy
{
    public override void Damage(float damage, bool isCritical) => Log.Info($"Damage : {damage}");
}
