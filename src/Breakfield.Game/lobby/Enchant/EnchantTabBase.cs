using Breakfield.Engine.Core;

namespace Breakfield.Lobby.Enchant;

/// <summary>A panel of the enhancement tab, picked by its type.</summary>
public abstract class EnchantTabBase : Component
{
    public EnchantTabType m_TabType;

    public EnchantTabType GetTabType() => m_TabType;

    public virtual void Initialize() { }

    public virtual void OnActiveTab() { }
}
