namespace Tesselune.Play;

/// <summary>The level templates of the bound difficulty mode.</summary>
public sealed class LevelDataRandomBindConfig : ScriptableConfigGroup<RandomLevelData, LevelDataRandomBindConfig>;
