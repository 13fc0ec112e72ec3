namespace Breakfield.State;

/// <summary>One mission of a level: its kind, its goal, what has arrived and what is flying in.</summary>
public interface IClearTarget
{
    LEVEL_MISSION type { get; set; }

    void SetData(LEVEL_MISSION type, int targetCount);

    void AddCount(int count);

    void AddEffectCount(int count);

    bool isClear();

    int targetCount { get; set; }

    int currentCount { get; set; }

    int currentEffectCount { get; set; }

    int GetRemainEffectCount();
}
