using Orlimar;

namespace Tesselune.DevTools;

/// <summary>Tries how the game bears a fault: a frame hook that throws, which must be logged while the game goes on.</summary>
public sealed class CrashTest : Component
{
    public const string Message = "Crash test: a frame hook failed on purpose.";

    [RegisterCommand("openCrT", Help = "打开奔溃测试脚本")]
    public static void DoCrashTest() => Scenes.Add(Create<CrashTest>());

    protected override void Update()
    {
        Node.Destroy();
        throw new InvalidOperationException(Message);
    }
}
