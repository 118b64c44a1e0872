namespace Tesselune.DevTools;

/// <summary>
/// The test scene: a number display with its buttons, a recycling list, a button that writes to the log, and a daily
/// refresh that falls due as soon as the scene starts.
/// </summary>
[Template("Scenes/" + SceneName)]
public sealed partial class DemoScene : Component
{
    public const string SceneName = "Demo";

    private NumberDisplayerTest _numbers = null!;
    private TestOdin _odin = null!;
    private Button _add = null!;
    private Button _set = null!;
    private Button _recover = null!;
    private Button _log = null!;

    protected override void Awake()
    {
        _add.OnClick.Add(_numbers.Add);
        _set.OnClick.Add(_numbers.Set);
        _recover.OnClick.Add(_numbers.Recover);
        _log.OnClick.Add(_odin.Log);
    }
}
