using System.Text.Json.Serialization;

namespace Tesselune;

/// <summary>
/// Readers of the config files and map layouts written at compile time, so that reading the first of them costs no reflection over the
/// classes. Made with the options of every packaged file, it reads exactly as the engine's own reader does.
/// </summary>
[JsonSerializable(typeof(GameConfig))]
[JsonSerializable(typeof(LocalizationConfig))]
[JsonSerializable(typeof(NetworkSetting))]
[JsonSerializable(typeof(LogSwitcher))]
[JsonSerializable(typeof(LogSetting))]
[JsonSerializable(typeof(GoodsConfig))]
[JsonSerializable(typeof(MoneyWalletConfig))]
[JsonSerializable(typeof(LevelDataConfig))]
[JsonSerializable(typeof(LevelDataRandomBindConfig))]
[JsonSerializable(typeof(LevelDataRandomDynamicConfig))]
[JsonSerializable(typeof(BindDiffConfig))]
[JsonSerializable(typeof(DynamicRuleConfig))]
[JsonSerializable(typeof(PowerupDataConfig))]
[JsonSerializable(typeof(LevelChestConfig))]
[JsonSerializable(typeof(CollectChestConfig))]
[JsonSerializable(typeof(ValuableBookConfig))]
[JsonSerializable(typeof(WinningStreakConfig))]
[JsonSerializable(typeof(GiftBagConfig))]
[JsonSerializable(typeof(MapDataConfig))]
[JsonSerializable(typeof(CollectionChapterDataConfig))]
[JsonSerializable(typeof(IAPConfig))]
[JsonSerializable(typeof(NumberDisplayerConfig))]
[JsonSerializable(typeof(MapLayout))]
public sealed partial class ContentJson : JsonSerializerContext
{
    public static ContentJson Packaged { get; } = new(Resources.JsonOptions());
}
