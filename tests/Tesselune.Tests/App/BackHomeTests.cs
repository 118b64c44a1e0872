/*
 * Follows one trip home with an interstitial due, from the call of BackHome to the events it
 * leaves behind. The home scene is an empty node, so the test depends on the scene change and the
 * ad alone. The order matters: the ad card appears, the home scene loads beneath it, and the need
 * for an ad ends only once the card has been watched.
 */
using Tesselune.Tests.Services;

namespace Tesselune.Tests;

public class BackHomeTests
{
    [Fact]
    public void ADueInterstitialIsShownOnTheWayHomeAndTheWayHomeDoesNotWaitForIt()
    {
        using var world = AdWorld.Start(Saves.New.With("AppLevelModel_MaxUnlockLevel", 31));
        Templates.Register($"Scenes/{SceneManager.HomeScene}", () => new Node());

        // In the game the ad services live on an object of their own that outlasts every scene.
        Scenes.KeepAcrossLoads(MAXSDKManager.Instance);
        world.Game.GetSystem<RemoteControlSystem>().DailySlowLevel.Value = 1;
        var pacing = world.Pacing;
        pacing.PlusBackHomeTime();
        var mark = world.Events().Count;

        App.Instance.BackHome();
        world.Game.WaitFor<SampleAdCard>();
        Assert.True(pacing.NeedBackHomeShowIntersistal());
        // 66 frames with the ad still unwatched; a way home that waited for it would not have
        // arrived.
        world.Game.Run(1.1f);
        Assert.Equal(SceneManager.HomeScene, Scenes.ActiveName);

        world.Watch(toTheEnd: false);
        Assert.False(pacing.NeedBackHomeShowIntersistal());
        Assert.Equal(["AD_Insertitial_Triger:BackHome", "AD_Insertitial_Watch:BackHome", "WatchAd1"], world.EventsSince(mark));
    }
}
