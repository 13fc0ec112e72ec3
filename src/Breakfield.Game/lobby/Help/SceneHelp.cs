using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// The help book: one entry per help row, in the table's order, in a scroll view. Items get an
/// entry with their badge, name and what they do; the black hole an animated one; the rest a text
/// entry with the support contact. Built once with the scene; back goes to the previous scene.
/// </summary>
[SceneName("SceneHelp")]
public sealed partial class SceneHelp : SceneBase
{
    public UIText? m_textTitle;
    public UIScrollView m_scroll = null!;
    public UIButton m_buttonTopBack = null!;

    // The entry templates by resource name.
    public string m_ResourcesItemPrefab = HelpTemplates.ITEM;
    public string m_ResourcesObjectPrefab = HelpTemplates.OBJECT;
    public string m_ResourcesTextPrefab = HelpTemplates.TEXT;

    public List<HelpContentBase>? m_listContents;

    protected override void Awake() => Initialize();

    /// <summary>Once, at creation: an entry for every help row, stacked under the scroll view's content.</summary>
    public void Initialize()
    {
        m_listContents ??= new List<HelpContentBase>();
        var rows = Data.help?.datas ?? Array.Empty<HelpData>();
        for (int i = 0; i < rows.Length; i++)
        {
            var entry = CreateContent(rows[i].helpType);
            if (entry == null) continue;
            entry.SetData(rows[i]);
            m_listContents.Add(entry);
        }
    }

    private HelpContentBase? CreateContent(HelpType type)
    {
        string template = (int)type < (int)HelpType.Object_BlackHole ? m_ResourcesItemPrefab
            : type == HelpType.Object_BlackHole ? m_ResourcesObjectPrefab
            : m_ResourcesTextPrefab;
        var obj = Runtime.Resources.Instantiate(template);
        if (obj == null) return null;
        obj.Transform.SetParent(m_scroll.Content.Transform, false);
        return obj.GetComponent<HelpContentBase>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
        ScreenText.Set(m_textTitle, "Lobby_settings8");
        m_buttonTopBack.OnClick.AddListener(AndroidBackKey);
    }

    protected override void OnDisable() => m_buttonTopBack.OnClick.RemoveListener(AndroidBackKey);

    public override void AndroidBackKey()
    {
        base.AndroidBackKey();
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        UIManager.Instance.BackScene(true);
    }
}
