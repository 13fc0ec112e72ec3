namespace Breakfield.Playfield;

// The bursts that are nothing but their particles; each is its own class, so the pool files and
// builds it by name. The brick burst, which picks a colour set, lives in its own file.

/// <summary>A ball blows up.</summary>
public sealed class EffectBallExplosion : EffectBurst { }

/// <summary>A fever missile arrives.</summary>
public sealed class EffectFeverExplosion : EffectBurst { }

/// <summary>A paddle missile ends.</summary>
public sealed class EffectMissileExplosion : EffectBurst { }

/// <summary>A monster blows up.</summary>
public sealed class EffectMonsterExplosion : EffectBurst { }

/// <summary>The paddle is destroyed.</summary>
public sealed class EffectPaddleExplosion : EffectBurst { }

/// <summary>A rescue target is freed.</summary>
public sealed class EffectRescueExplosion : EffectBurst { }

/// <summary>A polluted brick is cleaned.</summary>
public sealed class EffectPollutionExplosion : EffectBurst { }

/// <summary>A gem brick breaks.</summary>
public sealed class EffectRemoveGemstone : EffectBurst { }

/// <summary>A ball's contact point; a mission icon lands.</summary>
public sealed class EffectImpact : EffectBurst { }

/// <summary>The paddle catches a meteor.</summary>
public sealed class EffectImpactPaddle : EffectBurst { }

/// <summary>The paddle catches an item or a gem.</summary>
public sealed class EffectGetPaddle : EffectBurst { }

/// <summary>A wanted brick breaks.</summary>
public sealed class EffectGetWantedParticle : EffectBurst { }
