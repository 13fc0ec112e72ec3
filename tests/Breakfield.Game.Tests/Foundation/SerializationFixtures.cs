using Breakfield.State;

namespace Breakfield.Game.Tests.Foundation;

// Record shapes of the saved records: numbers, flags, date-times, enumerations, text and lists.

public sealed class SampleSave
{
    public int m_index = 1;
    public long gem;
    public bool m_isActive;
    public DateTime lastTime = new(2000, 1, 1);
    public LEVEL_OPEN_STATE state;
    public QUEST_WANTED_TYPE m_type;
    public string? name;
    public float ratio;
}

public sealed class LevelSaveSample
{
    public int level;
    public int star;
    public LEVEL_OPEN_STATE state;
    public bool isEnableFreeAds;
}

public sealed class GoldenSave
{
    public int level;
    public bool isEnableFreeAds;
    public LEVEL_OPEN_STATE state;
}

/// <summary>A record whose constructor default must survive a stream that lacks the member.</summary>
public sealed class DefaultsSave
{
    public int rewardIndex = 1;
    public bool isEnableDailyBonus;
}

public sealed class UnregisteredSave
{
    public int value;
}

/// <summary>A record that can share its children, for streams of many references to one record.</summary>
public sealed class NodeSave
{
    public int depth;
    public NodeSave? left;
    public NodeSave? right;
}

/// <summary>A record made only through a constructor with arguments, as a new saved level is.</summary>
public sealed class NumberedSave
{
    public int level;
    public LEVEL_OPEN_STATE state;

    public NumberedSave(int level)
    {
        this.level = level;
        state = level == 1 ? LEVEL_OPEN_STATE.OPEN : LEVEL_OPEN_STATE.CLOSE;
    }
}
