/*
 * Copies PassLevelNum and FirstLoginTime between a GameStatic and Storage. Save and Read share the
 * same two keys, and Read falls back to Unset for the login stamp, which is how
 * IsFirstLoginTimeUnset recognises a new player.
 */
namespace Tesselune;

/// <summary>Keeps the two statistics that are saved under plain keys.</summary>
public static class GameStaticSaver
{
    private const string PassLevelKey = "PassLevel_GameStaticSaverKey";
    private const string FirstLoginTimeKey = "FirstLoginTime_GameStaticSaverKey";

    public static void Save(GameStatic origin)
    {
        Storage.Instance.SetInt(PassLevelKey, origin.PassLevelNum);
        Storage.Instance.SetInt(FirstLoginTimeKey, origin.FirstLoginTime);
    }

    public static void Read(GameStatic origin)
    {
        origin.PassLevelNum = Storage.Instance.GetInt(PassLevelKey, 0);
        origin.FirstLoginTime = Storage.Instance.GetInt(FirstLoginTimeKey, GameStatic.Unset);
    }
}
