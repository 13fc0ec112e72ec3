using Breakfield.Foundation;

namespace Breakfield.Lobby;

/// <summary>A second lobby scene the game keeps empty; nothing opens it.</summary>
[SceneName("SceneLobby2")]
public sealed class SceneLobby2 : SceneBase
{
}
