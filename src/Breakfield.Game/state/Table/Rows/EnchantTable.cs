namespace Breakfield.State;

/// <summary>One item enhancement; row k has index k + 1.</summary>
public sealed class EnchantTable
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
}
