using Breakfield.Engine.Core;

namespace Breakfield.Lobby;

/// <summary>Hides its object; a one-shot animation calls it from its last frame.</summary>
public sealed class AnimationCompleteClose : Component
{
    public void OnComplete() => Object.SetActive(false);
}
