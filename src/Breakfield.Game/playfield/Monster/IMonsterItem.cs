using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>The look of one monster kind: a monster shows two, its body and its shadow.</summary>
public interface IMonsterItem
{
    SceneTransform GetTransform();

    /// <summary>Keeps the end-of-state callback (none for a shadow) and sets the base colour.</summary>
    void SetData(Action<MONSTER_STATE>? onComplete, bool isShadow);

    /// <summary>Plays the state's look and reports its end through the callback.</summary>
    void ChangeState(MONSTER_STATE state);

    void ChangeColor(Color color);
}
