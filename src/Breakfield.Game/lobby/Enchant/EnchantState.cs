namespace Breakfield.Lobby.Enchant;

public enum EnchantState
{
    /// <summary>Not enough gems.</summary>
    Close = 0,
    /// <summary>Can level up.</summary>
    Open = 1,
    /// <summary>At the top level.</summary>
    Complete = 2,
}

public enum EnchantTabType
{
    Enhancement = 0,
}
