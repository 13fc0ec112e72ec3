namespace Breakfield.State;

/// <summary>Hands what a store purchase holds to the rules that own it; hooked by the start-of-run checks.</summary>
public sealed class InappRuleGoods : IInappGoods
{
    public void AddQuestAchievement(QUEST_ACHIEVEMENT_TYPE type, int count) => Controller.CallPoints.questAchievementAddGethering?.Invoke(type, count);

    public void SetPurchaseAdRemove(bool state) => Controller.UserInfo.SetPurchaseAdRemove(state);

    public void SetPurchasePackageStarter(bool state) => Controller.UserInfo.SetPurchasePackageStarter(state);

    public void AddGem(int gem) => Controller.UserInfo.AddGem(gem);

    public void AddPrevGem(int gem) => Controller.UserInfo.AddPrevGem(gem);

    public void AddItem(int index, int count) => Controller.EquipItem.AddItem(index, count);
}
