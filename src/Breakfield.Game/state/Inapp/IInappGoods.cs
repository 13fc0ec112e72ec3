namespace Breakfield.State;

/// <summary>
/// The rules that own what a purchase grants (the user record's flags and gems, the items, the
/// purchase quest). The rules hook an implementation into <see cref="Controller.Inapp.goods"/> at
/// start-up; until then purchases stay pending at the store and are delivered again later.
/// </summary>
public interface IInappGoods
{
    void AddQuestAchievement(QUEST_ACHIEVEMENT_TYPE type, int count);

    void SetPurchaseAdRemove(bool state);

    void SetPurchasePackageStarter(bool state);

    void AddGem(int gem);

    /// <summary>Gems that wait until the points popup shows them (or the next start).</summary>
    void AddPrevGem(int gem);

    void AddItem(int index, int count);
}
