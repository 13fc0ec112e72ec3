using Breakfield.Engine.Core;

namespace Breakfield.Level;

/// <summary>A star slot that shows its star when won.</summary>
public sealed class UIResultStar : Component
{
    public SceneObject m_objEnableStar = null!;

    public void SetData(bool isEnable) => m_objEnableStar.SetActive(isEnable);
}
