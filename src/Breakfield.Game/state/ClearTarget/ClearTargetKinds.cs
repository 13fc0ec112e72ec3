namespace Breakfield.State;

// One class per counting mission, so a screen or a rule can tell them apart by class as well as by type.

public sealed class TargetBreakBlock : ClearTargetCounter
{
}

public sealed class TargetGetMithril : ClearTargetCounter
{
}

public sealed class TargetGetDiamond : ClearTargetCounter
{
}

public sealed class TargetGetMeteor : ClearTargetCounter
{
}

public sealed class TargetGetPollutant : ClearTargetCounter
{
}

public sealed class TargetGetFragment : ClearTargetCounter
{
}

public sealed class TargetRescue : ClearTargetCounter
{
}

/// <summary>Monsters restart their flying count with the goal.</summary>
public sealed class TargetAttackMonster : ClearTargetCounter
{
    public override void SetData(LEVEL_MISSION type, int targetCount)
    {
        base.SetData(type, targetCount);
        currentEffectCount = 0;
    }
}
