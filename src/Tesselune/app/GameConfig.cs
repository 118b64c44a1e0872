namespace Tesselune;

/// <summary>The constants of the game's rules, and the addresses that it shows to the player.</summary>
public sealed class GameConfig : ScriptableSingleton<GameConfig>
{
    public string FeedbackSubject = "Suggestion about Harrowfen";
    public string FeedbackBody = "Hello Harrowfen Team, \n";
    public string BundleVersionCode = "";

    /// <summary>Appended to the device id at sign-in.</summary>
    public string DebugUserString = "+mp0";

    public int LevelFixedRewardCoin = 10;
    public int LevelFixedRewardActionPoint = 1;
    public int ReviveCoinPrice = 60;
    public int SavingPotMaxCoin = 480;
    public int LevelFixedRewardSavingPotCoin = 30;

    /// <summary>Levels above this one count for the winning streak and fill the saving pot.</summary>
    public int StartValidLevel_EndLogic = 5;

    public int Max_ManualValue = 5;

    public string URLPrivacyPolicy => Settings.Current.URLPrivacyPolicy;
    public string GooglePlayURL => Settings.Current.GooglePlayURL;
    public string SupportEmail => Settings.Current.SupportEmail;

    public static string GetVersionInfo() => $"{Application.ProductName}\t\n{Application.Version}.{Instance.BundleVersionCode}";
}
