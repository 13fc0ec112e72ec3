using Breakfield.Engine.Core;

namespace Breakfield.Lobby;

/// <summary>
/// The base of the lobby's tabs: its kind, set up once when the tab first wakes, then shown and
/// hidden by the lobby. The hooks are empty here; a tab overrides what it needs.
/// </summary>
public abstract class LobbyTabBase : Component
{
    public LobbyTabType m_TabType;

    public LobbyTabType GetTabType => m_TabType;

    protected override void Awake() => Initialize();

    public virtual void Initialize() { }

    public virtual void OnActiveTab() { }

    public virtual void OnInactiveTab() { }

    public virtual void OnChangeNoticeIcon() { }

    public virtual void OnFocus() { }

    public virtual void OnDefocus() { }
}
