/*
 * Looks the number up among the fixed levels first, and otherwise draws a two-board level from a
 * template of the current difficulty mode. The template is checked before either draw method runs,
 * because both index its lists without checks of their own. Drawn levels are not stored here, so
 * asking twice for one number can give different boards.
 */
namespace Tesselune.Play;

/// <summary>Turns a level number into its level record: a fixed level as it stands, a later one drawn from a template.</summary>
public static class LevelProvider
{
    private const string Title = "LevelProvider";

    /// <summary>The record of the level, or null, with a logged error, when the data cannot make one.</summary>
    public static LevelData? GetInGameLevelData(int enterGameLevelId)
    {
        var fixedLevels = LevelDataConfig.Instance;
        if (fixedLevels.TryGetConfigByID(enterGameLevelId, out var fixedLevel))
        {
            LDebug.Log(Title, "Current level is fixedLevel");
            return fixedLevel;
        }

        // Counts from 1 past the fixed levels: with 50 of them, level 51 gives 1. A number below 1
        // here was not found although it lies within the fixed range, or is itself below 1.
        var startCount = enterGameLevelId - fixedLevels.All.Count;
        var isDynamic = App.Instance.GetSystem<RemoteControlSystem>().IsDynamicDiffType();
        LDebug.Log(Title, $"Current level is randomLevel startCount:{startCount}isDynamic:{isDynamic}");
        if (startCount < 1)
        {
            Log.Error($"No level {enterGameLevelId}: the fixed levels are not numbered from 1 without gaps.");
            return null;
        }

        var templates = isDynamic ? LevelDataRandomDynamicConfig.Instance.All : LevelDataRandomBindConfig.Instance.All;
        if (templates.Count == 0)
        {
            Log.Error($"No level templates for the {(isDynamic ? "dynamic" : "bound")} difficulty.");
            return null;
        }
        // The remainder keeps the index in range and makes the templates repeat: with three of
        // them, counts 1, 2, 3, 4 take positions 1, 2, 0, 1.
        var template = templates[startCount % templates.Count];
        var error = LevelDataLimits.CheckTemplate(template, isDynamic);
        if (error is not null)
        {
            Log.Error($"Level template {template.IntID} cannot make level {enterGameLevelId}: {error}");
            return null;
        }
        return isDynamic
            ? GetDynamicLevelDataByRandomLevelData(template, enterGameLevelId)
            : GetBindLevelDataByRandomLevelData(template, enterGameLevelId);
    }

    /// <summary>
    /// Needs a template with two sub-levels, each naming a board and a face count. Board and face
    /// count are drawn separately, so any listed pair can occur.
    /// </summary>
    private static LevelData GetDynamicLevelDataByRandomLevelData(RandomLevelData data, int enterGameLevelId)
    {
        var level = new LevelData { IntID = enterGameLevelId, Difficulty_Lv = 0 };
        for (var k = 0; k < 2; k++)
        {
            var entry = data.AllSubLevel[k];
            var board = entry.BoardIDs[Chance.Below(entry.BoardIDs.Count)];
            var faces = entry.FaceTypeNum[Chance.Below(entry.FaceTypeNum.Count)];
            level.AllSubLevel.Add(new() { BoardID = board, FaceTypeNum = faces, HaveGoldenFrag = entry.HaveGoldenFrag });
        }
        return level;
    }

    private static LevelData GetBindLevelDataByRandomLevelData(RandomLevelData data, int enterGameLevelId)
    {
        var rows = BindDiffConfig.Instance.GetRulesByIndicator(data.Difficulty_Indicator);
        // One row is drawn for the whole level, so both boards share a difficulty and its number
        // is kept in the record.
        var rule = rows[Chance.Below(rows.Count)];
        var level = new LevelData { IntID = enterGameLevelId, Difficulty_Lv = rule.Difficulty_Lv };
        for (var k = 0; k < 2; k++)
        {
            var entry = data.AllSubLevel[k];
            var board = entry.BoardIDs[Chance.Below(entry.BoardIDs.Count)];
            // The face count comes from the row by sub-level position, not from the template,
            // which is why each row must hold at least two.
            level.AllSubLevel.Add(new() { BoardID = board, FaceTypeNum = rule.FaceNums[k], HaveGoldenFrag = entry.HaveGoldenFrag });
        }
        return level;
    }
}
