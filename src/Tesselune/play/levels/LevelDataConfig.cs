namespace Tesselune.Play;

/// <summary>The fixed levels, numbered from 1 without gaps.</summary>
public sealed class LevelDataConfig : ScriptableConfigGroup<LevelData, LevelDataConfig>
{
    public LevelData? GetLevelDataByEnterID(int id) => GetConfigByID(id);
}
