namespace Breakfield.State;

/// <summary>
/// Each level row joined with the saved level at the same position; levels the saved list lacks
/// are appended new (closed, but level 1). Saved levels beyond the table stay as they are.
/// </summary>
public sealed class LevelDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = (Table.level ?? throw LoaderSupport.Missing("Table.level")).levelTables;
        var saves = (Save.level ?? throw LoaderSupport.Missing("Save.level")).levelSaves;
        var datas = new LevelData[rows.Length];
        for (int p = 0; p < rows.Length; p++)
        {
            if (saves.Count <= p) saves.Add(LevelSave.CreateNew(p + 1));
            var r = rows[p];
            datas[p] = new LevelData
            {
                level = r.level,
                mission1 = r.mission1,
                mission2 = r.mission2,
                mission1_target = r.mission1_target,
                mission2_target = r.mission2_target,
                level_point = r.level_point,
                wanted = r.wanted,
                isAppearPollut = r.pollut_appear,
                pollutShotCount = r.pollut_count,
                m_saveData = LoaderSupport.EntryAt(saves, p, position => LevelSave.CreateNew(position + 1)),
            };
        }
        return datas;
    }
}
