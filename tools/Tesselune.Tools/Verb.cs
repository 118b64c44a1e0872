using System.CommandLine;
using System.Text.Json;

namespace Tesselune.Tools;

/// <summary>What all verbs share: they end with one line of JSON, and exit non-zero when they found a fault.</summary>
internal static class Verb
{
    private static readonly JsonSerializerOptions s_json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>The machine language of a <c>--lang</c> code: "en", "cn" (simplified Chinese) or "cns" (traditional).</summary>
    public static SystemLanguage LanguageOf(string code) => code switch
    {
        "cn" => SystemLanguage.ChineseSimplified,
        "cns" => SystemLanguage.ChineseTraditional,
        _ => SystemLanguage.English,
    };

    /// <summary>A <c>--lang</c> option: "en" unless given, and one of the three codes.</summary>
    public static Option<string> LanguageOption(string description)
    {
        Option<string> language = new("--lang") { Description = description, DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong("en", "cn", "cns");
        return language;
    }

    /// <summary>The <c>--levels</c> option of a play-through of a new save: the level it goes on to.</summary>
    public static Option<int> LevelsOption(int unlessGiven) =>
        new("--levels") { Description = "The level to reach.", DefaultValueFactory = _ => unlessGiven };

    /// <summary>The <c>--seed</c> option of a play-through of a new save.</summary>
    public static Option<int> PlayerSeedOption() =>
        new("--seed") { Description = "The seed of the game and of the player's choices.", DefaultValueFactory = _ => 1 };

    /// <summary>A <c>--size</c> option for the window, written as 540x960.</summary>
    public static Option<(int Width, int Height)> SizeOption() => new("--size")
    {
        Description = "The window, as WxH.",
        DefaultValueFactory = _ => (540, 960),
        CustomParser = result =>
        {
            if (result.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height))
                return (width, height);
            result.AddError("A size is written as 540x960.");
            return default;
        },
    };

    public static int Finish(object result, bool isFaulty = false)
    {
        Console.WriteLine(JsonSerializer.Serialize(result, s_json));
        return isFaulty ? 1 : 0;
    }
}
