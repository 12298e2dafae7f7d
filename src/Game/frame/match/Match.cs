namespace Planes;

/// <summary>What things in the field ask of the running match. Each answer is null where the scene has no such thing.</summary>
internal static class Match
{
    public static GameManager? Manager => Present(GameManager.s_Instance);

    public static PlaneManager? Plane => Present(Manager?.m_LocalPlayer);

    public static OfflineRulesProcessor? Rules => Present(Manager?.m_RulesProcessor) as OfflineRulesProcessor;

    public static AnimationListener? Listener => Present(Manager?.animationListener);

    public static GameSettings? Settings => GameSettings.s_InstanceExists ? GameSettings.s_Instance : null;

    public static HUDController? Hud => HUDController.s_InstanceExists ? HUDController.s_Instance : null;

    public static int Difficulty => Settings?.levelDifficulty ?? 0;

    /// <summary>The number of missions in the campaign.</summary>
    public static int MapCount => Settings?.singleMapListCount ?? 0;

    /// <summary>That of the selected map; 1 without one.</summary>
    public static int SequenceLevel => Settings?.map?.sequenceLevel ?? 1;

    private static T? Present<T>(T? thing) where T : Entity => thing.Exists ? thing : null;
}
