using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>A map object's entry: as an item's, with the black hole's icon turning over its swirling backdrop.</summary>
public sealed class HelpContentObject : HelpContentItem
{
    public UIImage? m_imageObjectBack;
    public ClipAnimator? m_animatorIcon;
    public ClipAnimator? m_animatorObjectBack;

    public override void SetData(HelpData data)
    {
        bool isBlackHole = data.helpType == HelpType.Object_BlackHole;
        if (m_animatorIcon != null) m_animatorIcon.Enabled = isBlackHole;
        m_imageObjectBack?.Object.SetActive(isBlackHole);
        base.SetData(data);
    }
}
