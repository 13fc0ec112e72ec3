using Breakfield.Engine.Core;

namespace Breakfield.Lobby;

/// <summary>A tab kept for play against others; it only shows and hides its panel.</summary>
public sealed class LobbyTabMultiplay : LobbyTabBase
{
    public SceneObject m_objBase = null!;

    public override void Initialize() => m_TabType = LobbyTabType.Multiplay;

    public void LoadData() { }

    public override void OnActiveTab() => m_objBase.SetActive(true);

    public override void OnInactiveTab() => m_objBase.SetActive(false);
}
