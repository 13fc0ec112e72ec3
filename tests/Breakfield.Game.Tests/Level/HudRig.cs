using Breakfield.Game.Tests.Foundation.Screen;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Game.Tests.State.Controller;
using Breakfield.Level;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>
/// The heads-up display on its own over a level set up as the ready scene sets it up (the shipped
/// tables and texts), with no scene around it: the tests play the rules' part by raising their
/// events through the real rule calls and the item engine.
/// </summary>
internal sealed class HudRig : IDisposable
{
    private readonly IngameRig m_ingame;
    public readonly UIPVEHud Hud;

    public HudRig(int level = 2, int levelCount = 11)
    {
        SingletonReset.ResetAll();
        Breakfield.State.Controller.Reset();
        m_ingame = new IngameRig(levelCount);
        Data.settings = new Data.GameSetting();
        Data.tutorial = new Data.Tutorial();
        Data.lobby = new Data.LobbyData();
        Data.enchant = new Data.Enchant();
        Data.questAchievement = new Data.QuestAchievement();
        Data.rewardItem = new Data.RewardItem();
        Data.purchaseItem = new Data.PurchaseItem();
        Data.item = new Data.Item { itemDatas = (ItemData[])new ItemDataLoader().GetValue()! };
        Save.equipItem = new Save.EquipItem();
        Data.equipItem = new Data.EquipItem { equipItemDatas = (EquipItemData[])new EqiupItemDataLoader().GetValue()! };
        TranslateManager.Instance.Init();
        UISystem.Of(Runtime);
        m_ingame.Start(m_ingame.Level(level));
        Hud = UIPVEHud.Build(Runtime, null);
        Host.Step();
    }

    public HeadlessHost Host => m_ingame.Host;

    public Runtime Runtime => Host.Runtime;

    public UIPVEInfo Info => Hud.m_info!;

    public ItemManager Items => ItemManager.Instance;

    public void Step(int frames = 1) => Host.Step(frames);

    public void StepSeconds(double seconds) => Host.StepSeconds(seconds);

    public static void SetState(PVE_STATE state) => Breakfield.State.Controller.Ingame.SetPVEState(state);

    public string English(string key) => TranslateManager.Instance.GetTranslateText2(key);

    /// <summary>Starts a timed item through the item engine, as a caught drop does.</summary>
    public ApplyItemData Apply(ITEM_TYPE type)
    {
        Items.ApplyItem(Data.item!.GetItemData(type)!);
        return Data.ingameItem!.m_listApplyItemData.Find(a => a.type == type)!;
    }

    /// <summary>A press and release on the middle of a widget, a frame each.</summary>
    public void Tap(Component widget) => ScreenSteps.Tap(Runtime, widget, () => Host.Step());

    public void Dispose()
    {
        Breakfield.State.Controller.Reset();
        SingletonReset.ResetAll();
        m_ingame.Dispose();
    }
}
