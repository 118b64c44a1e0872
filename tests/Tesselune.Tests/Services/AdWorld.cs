using System.Text.Json.Nodes;

namespace Tesselune.Tests.Services;

/// <summary>A game on an empty scene whose ad network and store are the local stand-ins, started as the game starts them.</summary>
internal sealed class AdWorld : IDisposable
{
    private AdWorld(TestGame game) => Game = game;

    public TestGame Game { get; }

    public LocalAdNetwork Ads => (LocalAdNetwork)OutsideServices.AdNetwork;
    public LocalStore Store => (LocalStore)OutsideServices.Store;
    public ADStrategySystem Pacing => Game.GetSystem<ADStrategySystem>();

    /// <summary>The stand-ins can be set up in <paramref name="beforeStart"/>, before the services start.</summary>
    public static AdWorld Start(Save? save = null, Action<LocalAdNetwork, LocalStore>? beforeStart = null, IReadOnlyList<string>? expectedErrors = null)
    {
        var game = TestGame.StartOnEmptyScene(save, new()
        {
            ExpectedErrors = expectedErrors ?? [],
            BeforeFirstScene = () => beforeStart?.Invoke((LocalAdNetwork)OutsideServices.AdNetwork, (LocalStore)OutsideServices.Store),
        });
        game.Frames(3);
        return new(game);
    }

    /// <summary>The events that game analytics heard, as "name" or "name:pos".</summary>
    public List<string> Events() => EventsOf(Game);

    public static List<string> EventsOf(TestGame game)
    {
        var path = Path.Combine(game.DataDirectory, AnalyticsJournal.FileName);
        return
        [
            .. from line in File.Exists(path) ? File.ReadLines(path) : []
               let entry = JsonNode.Parse(line)!
               where (string?)entry["backend"] == LocalGameAnalytics.Backend
               let pos = (string?)entry["parameters"]?["pos"]
               select pos is null ? $"{entry["name"]}" : $"{entry["name"]}:{pos}",
        ];
    }

    /// <summary>Events heard since the mark.</summary>
    public List<string> EventsSince(int mark) => [.. Events().Skip(mark)];

    /// <summary>Asks for a rewarded ad as a button of the game does, and keeps the answers.</summary>
    public List<bool> AskRewarded(string pos = ADPosConst.Revive)
    {
        List<bool> answers = [];
        ADMudule.ShowRewardedAd(pos, answers.Add);
        return answers;
    }

    /// <summary>Watches the sample ad on show to its end, or closes it at once.</summary>
    public void Watch(bool toTheEnd = true)
    {
        if (toTheEnd)
            Game.Tap<SampleAdCard>("Collect");
        else
            Game.Tap<SampleAdCard>("Close");
        Game.Frames(2);
    }

    /// <summary>Wheels the list under the point until the control can be tapped, and taps it.</summary>
    public void TapInList(Node? control, float notches = -1, int mostTurns = 40)
    {
        for (var turn = 0; TestHost.TapPoint(control) is null; turn++)
        {
            if (turn == mostTurns)
                throw new HarnessException($"{control?.Path} never came into view.");
            Game.Wheel(Screen.Size / 2, turn < mostTurns / 2 ? notches : -notches);
            Game.Frames(10);
        }
        Game.Tap(control!);
    }

    public void Dispose() => Game.Dispose();
}
