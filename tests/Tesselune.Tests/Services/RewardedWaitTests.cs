/*
 * Plays through the wait for a rewarded ad that is not loaded yet, during which ADLoadingDialog is
 * open and SDKManager checks for an ad about once a second. AskRewarded returns a list that
 * gathers the answers to the request. The wait ends with the loaded ad, an interstitial in its
 * place, or a refusal, and the tests compare whole lists so that a second answer would show.
 */
namespace Tesselune.Tests.Services;

public sealed class RewardedWaitTests
{
    [Fact]
    public void AnAdThatLoadsDuringTheWaitIsShownAndTheDialogClosesWhenItEnds()
    {
        // The failure has to be set before the start, or the first load would succeed and there
        // would be no wait; the next line lifts it for the retry.
        using var world = AdWorld.Start(beforeStart: (ads, _) => ads.Rewarded.FailsToLoad = true);
        world.Ads.Rewarded.FailsToLoad = false;
        world.Ads.Latency = 2.5f;
        var mark = world.Events().Count;

        var answers = world.AskRewarded(ADPosConst.GetManual);
        Assert.True(DialogManager.Instance.IsActive<ADLoadingDialog>());
        // The retry two seconds after the failed load takes 2.5 s, so the fifth check finds the ad.
        world.Game.WaitFor<SampleAdCard>(seconds: 6);
        Assert.Equal(5, SDKManager.moreRewardADTryCount);
        Assert.True(DialogManager.Instance.IsActive<ADLoadingDialog>());
        world.Watch();

        Assert.Equal([true], answers);
        Assert.False(DialogManager.Instance.IsActive<ADLoadingDialog>());
        Assert.Equal(
            ["Reward_Triger:GetManual", "Reward_Loading", "UIPoint_ADLoadingDialog_Enter", "Reward_Loading_Yes", "AD_Reward_Watch:GetManual"],
            world.EventsSince(mark).Take(5));
    }

    [Fact]
    public void WhenNoneLoadsTheDialogClosesItselfAfterAbout10SecondsAndAnInterstitialTakesItsPlace()
    {
        using var world = AdWorld.Start(beforeStart: (ads, _) => ads.Rewarded.FailsToLoad = true);
        var answers = world.AskRewarded();
        var dialog = DialogManager.Instance.GetDialog<ADLoadingDialog>();

        world.Game.Run(10.2f);
        Assert.True(dialog.IsOpen);
        world.Game.WaitUntil(() => !dialog.IsOpen, seconds: 0.3f);
        Assert.Equal(10, SDKManager.moreRewardADTryCount);
        world.Game.WaitFor<SampleAdCard>(seconds: 1.2f);
        // The check made after the dialog has closed adds one to the ten made during the wait.
        Assert.Equal(11, SDKManager.moreRewardADTryCount);
        Assert.False(Scenes.Find<SampleAdCard>()!.IsRewarded);

        // An interstitial that takes the place of the rewarded ad pays even when it is not watched
        // to the end.
        world.Watch(toTheEnd: false);
        Assert.Equal([true], answers);
        Assert.Contains("Reward_Loading_Replace", world.Events());
    }

    [Fact]
    public void APlayerWhoGivesUpWaitingWithNothingToShowHearsThatNoVideoIsReady()
    {
        using var world = AdWorld.Start(beforeStart: (ads, _) => (ads.Rewarded.FailsToLoad, ads.Interstitial.FailsToLoad) = (true, true));
        var answers = GiveUpWaiting(world);
        // Three seconds of waiting and the close make 4, as ten seconds and the close make 11
        // above.
        Assert.Equal(4, SDKManager.moreRewardADTryCount);
        world.Game.WaitUntil(() => world.Game.Shows(Loc.Text("video_not_ready")), seconds: 0.5f);
        Assert.Contains("Reward_Loading_No", world.Events());

        // Opened again, the dialog starts from the beginning.
        world.AskRewarded();
        var dialog = DialogManager.Instance.GetDialog<ADLoadingDialog>();
        Assert.True(dialog.IsOpen);
        Assert.Equal(Loc.Text("loading"), world.Game.Find<ADLoadingDialog>("Loading")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void AFallbackInterstitialThatCannotBeShownEndsTheWaitUnpaid()
    {
        using var world = AdWorld.Start(beforeStart: (ads, _) => (ads.Rewarded.FailsToLoad, ads.Interstitial.FailsToDisplay) = (true, true));
        var answers = GiveUpWaiting(world);
        Assert.False(world.Game.IsShown<SampleAdCard>());
        Assert.False(DialogManager.Instance.IsActive<ADLoadingDialog>());
        // Runs longer than the ten-second wait, so that an answer given twice would turn up in the
        // list.
        world.Game.Run(20);
        Assert.Equal([false], answers);
    }

    [Fact]
    public void AnAdAskedForWhileAnotherIsOnShowIsRefusedAndTheOneOnShowKeepsItsAnswer()
    {
        using var world = AdWorld.Start();
        List<bool> first = [], second = [];
        SDKManager.ShowRewardedAd(first.Add);
        SDKManager.ShowRewardedAd(second.Add);
        // No frame has run between the two requests, so the second is refused although the first
        // has only just been made.
        world.Game.Frames(2);
        Assert.Empty(first);
        Assert.Equal([false], second);

        world.Watch();
        Assert.Equal([true], first);
        Assert.Equal([false], second);
        Assert.Single(world.Events(), "Reward_Completed");
        Assert.DoesNotContain("Reward_Cancel", world.Events());
    }

    // The player closes the loading dialog of a rewarded ad that never loads, and hears that nothing was watched.
    private static List<bool> GiveUpWaiting(AdWorld world)
    {
        // Needs a rewarded ad that fails to load, or the three seconds could end with an ad on
        // show. The returned list goes on filling, so callers can look for later answers.
        var answers = world.AskRewarded();
        world.Game.Run(3);
        world.Game.Tap<ADLoadingDialog>("Close");
        world.Game.WaitUntil(() => answers.Count > 0, seconds: 2);
        Assert.Equal([false], answers);
        return answers;
    }
}
