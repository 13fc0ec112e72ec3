using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The items' effect times.</summary>
    public static class Item
    {
        /// <summary>Sets the effect time of item n (row n − 1).</summary>
        public static void SetLifeTime(int itemIndex, float lifeTime)
        {
            var data = Data.item!.GetItemData(itemIndex);
            if (data == null)
            {
                GameRuntime.LogError($"[Controller.Item] No ItemData {itemIndex}");
                return;
            }
            data.lifeTime = lifeTime;
        }
    }
}
