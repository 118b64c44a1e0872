namespace Tesselune.Play;

/// <summary>The level scene. It sets its element going when the scene starts.</summary>
public sealed partial class MainInGameScene : Component
{
    private InGame _inGame = null!;

    public InGame InGame => _inGame;

    protected override void Start() => _inGame.StateModel.CurrentState = InGameState.Standby;
}
