namespace Breakfield.State;

[Serializable]
public sealed class EnchantSave
{
    /// <summary>The enhancement's table <c>index</c>.</summary>
    public int m_index;
    public int m_currentLv;
}
