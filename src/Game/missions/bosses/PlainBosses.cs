namespace Planes.SinglePlayer;

// These bosses have no move of their own: their templates' bands, clips and fire groups make them what they are.

/// <summary>The ancient mech.</summary>
public sealed class BossAIAncientMech10000 : HealthGaugedBossAI;

/// <summary>The horror.</summary>
public sealed class BossAIHorror10000 : HealthGaugedBossAI;

/// <summary>The mantis.</summary>
public sealed class BossAIMantis10000 : HealthGaugedBossAI;

/// <summary>The propeller drone.</summary>
public sealed class BossAIPropellaDrone10000 : HealthGaugedBossAI;

/// <summary>The red mech.</summary>
public sealed class BossAIRedMech10000 : HealthGaugedBossAI;

/// <summary>The serpent.</summary>
public sealed class BossAISerpent10000 : HealthGaugedBossAI;

/// <summary>The triangular mech.</summary>
public sealed class BossAITriangleMech10000 : HealthGaugedBossAI;

/// <summary>The lesser probe.</summary>
public sealed class Probe2000BossAICtrl : HealthGaugedBossAI;
