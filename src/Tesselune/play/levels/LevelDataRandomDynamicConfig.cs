namespace Tesselune.Play;

/// <summary>The level templates of the dynamic difficulty mode.</summary>
public sealed class LevelDataRandomDynamicConfig : ScriptableConfigGroup<RandomLevelData, LevelDataRandomDynamicConfig>;
