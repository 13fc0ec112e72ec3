/*
 * Holds an enhancement's table values beside the player's saved level.
 */
namespace Breakfield.State;

public sealed class EnchantData
{
    public int index;
    public int item_index;
    public float default_time;
    public int max_lv;
    public float up_timebonus;
    public float max_timebonus;
    public int default_gem;
    public float up_gemrate;
    public string translate = string.Empty;
    public ITEM_TYPE item_type;
    public string pathImage = string.Empty;
    /// <summary>
    /// EnchantDataLoader sets this to the save list's own record, not a copy.
    /// </summary>
    public EnchantSave enchantSave = new();
}
