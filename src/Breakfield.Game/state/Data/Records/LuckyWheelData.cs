/*
 * Holds one lucky wheel entry: its reward, probability, position and picture path.
 */
namespace Breakfield.State;

public sealed class LuckyWheelData
{
    public int index;
    public REWARD_TYPE type;
    public int probability;
    public int position;
    public int item_index;
    public int reward;
    public string pathImage = string.Empty;
}
