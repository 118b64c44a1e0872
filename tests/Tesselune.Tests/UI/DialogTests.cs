/*
 * Exercises the dialog manager together with the dialogs, toast and waiting mask that lie over a
 * scene. Start sets up an empty scene and registers a template for NoteDialog, which GetDialog
 * then builds; MissingDialog gets none on purpose. Dialogs close over some time, so the tests run
 * the game between closing one and checking that it is gone. The order of a dialog's canvas shows
 * its place in the stack.
 */
namespace Tesselune.Tests.UI;

public class DialogTests
{
    private static DialogManager Dialogs => DialogManager.Instance;

    [Fact]
    public void TheNewestDialogIsDrawnOnTopAndOneReopenedWhileClosingStaysOpen()
    {
        using var game = Start();
        var question = Dialogs.GetDialog<YesNoDialog>();
        Assert.True(Dialogs.HaveActiveDialog());

        question.Show("A question", () => { }, null);
        var note = Dialogs.GetDialog<NoteDialog>();
        note.Activate();
        // Orders are handed out by activation: the first open dialog gets 101, the next 102.
        Assert.Equal((101, 102), (OrderOf(question), OrderOf(note)));

        game.Tap<NoteDialog>("Close");
        game.Run(0.1f);
        // A tenth of a second after the tap the closing is still under way, which is the moment to
        // activate the dialog again.
        Assert.True(note.IsActive());
        note.Activate();
        game.Run(0.5f);
        // By now the interrupted closing would have ended; it must not take the reopened dialog
        // away.
        Assert.True(note.IsActive());
        Assert.Equal(102, OrderOf(note));

        note.Deactivate();
        game.Tap<YesNoDialog>("Ok");
        question.Show("The next question", () => { }, null);
        // Both dialogs had been told to close, so counting starts again at 101 although the
        // question never left the screen.
        Assert.Equal(101, OrderOf(question));
        game.Run(0.5f);
        Assert.True(game.Shows("The next question"));
        Assert.False(note.IsActive());
        // A closed dialog is kept and handed out again, not built anew.
        Assert.Same(note, Dialogs.GetDialog<NoteDialog>());
    }

    [Fact]
    public void AClosedDialogRunsItsCloseActionOnceAndRefusesToCloseAgain()
    {
        // The second Activate and the second Deactivate are each refused with one of these errors
        // and change nothing else.
        using var game = Start(expectedErrors: ["Deactivate no contain dialog.", "Activate too many times."]);
        var closes = 0;
        var note = Dialogs.GetDialog<NoteDialog>();
        note.OnClose = () => closes++;
        note.Activate();
        note.Activate();
        Assert.Single(DialogManager.ListActiveDialog);

        note.Deactivate();
        note.Deactivate();
        game.Run(0.2f);

        Assert.Equal(1, closes);
        Assert.False(Dialogs.HaveActiveDialog());
    }

    [Fact]
    public void TheGenericDialogsAnswerOnceAndADialogWithoutTemplateIsNamed()
    {
        using var game = Start(expectedErrors: ["There is no dialog template \"Dialogs/MissingDialog\"."]);
        List<string> answers = [];
        Dialogs.GetDialog<YesNoDialog>().Show(Loc.Text("notice"), "Good news", () => answers.Add("ok"), Loc.Text("got_it"));
        game.Run(0.5f);

        // This form of Show offers a single answer, so "No" has no point that could be tapped.
        Assert.Null(TestHost.TapPoint(game.Find<YesNoDialog>("No")));
        game.Tap<YesNoDialog>("Ok");
        game.Run(0.5f);
        Assert.Equal(["ok"], answers);
        Assert.False(Dialogs.HaveActiveDialog());

        Dialogs.GetDialog<ContactUsDialog>().Activate();
        game.Tap<ContactUsDialog>("Yes");
        Assert.Contains(game.Logged, entry => entry.Message.EndsWith("Send feedback email!", StringComparison.Ordinal));
        // The address comes from the settings file that Start writes.
        Assert.StartsWith("mailto:care@tesselune.example?subject=", Assert.Single(game.Platform.OpenedUrls).OriginalString);
        Dialogs.GetDialog<ContactUsDialog>().Activate();
        game.Tap<ContactUsDialog>("NotNow");
        game.Run(0.5f);
        Assert.False(Dialogs.HaveActiveDialog());

        // Without a template the result is null and nothing is entered under the name, so callers
        // cannot count on getting a dialog.
        Assert.Null(Dialogs.GetDialog<MissingDialog>());
        Assert.False(Dialogs.ContainDialog(nameof(MissingDialog)));
    }

    [Fact]
    public void ClearingTheDialogsDestroysThemAndTheyAreLoadedAfresh()
    {
        using var game = Start();
        var first = Dialogs.GetDialog<NoteDialog>();
        first.Activate();
        Dialogs.ClearAllDialog();
        game.Frame();

        Assert.False(Dialogs.ContainDialog(nameof(NoteDialog)));
        var second = Dialogs.GetDialog<NoteDialog>();
        Assert.NotSame(first, second);

        // The destroyed one is still counted as open, so the next order is one higher.
        second.Activate();
        Assert.Equal(102, OrderOf(second));
    }

    [Fact]
    public void ASecondToastReplacesTheFirstAndRestartsItsWait()
    {
        using var game = Start();
        FloatingWindow.Instance.Show("The first");
        game.Run(0.4f);
        FloatingWindow.Instance.Show("The second");
        // The first toast is now 0.85 seconds old and the second 0.45. Without a restarted wait
        // the second would vanish with the first one's time.
        game.Run(0.45f);
        Assert.True(game.Shows("The second"));
        Assert.False(game.Shows("The first"));

        // The second toast has now reached 0.85 seconds itself, past the default wait.
        game.Run(0.4f);
        Assert.False(game.Shows("The second"));

        FloatingWindow.Instance.Show("A long one", 2);
        game.Run(1.9f);
        Assert.True(game.Shows("A long one"));
        // 2.3 seconds after the call, past the 2 that were asked for.
        game.Run(0.4f);
        Assert.False(game.Shows("A long one"));
    }

    [Fact]
    public void TheWaitingMaskHoldsBackEveryTapUntilItIsHidden()
    {
        using var game = Start();
        var clicks = 0;
        var button = Kit.Button(Theme.Go, "claim");
        Scenes.Add(Kit.Canvas().With(button));
        button.OnClick.Add(() => clicks++);
        game.Frame();
        // Taken before the mask appears, so that both taps go to the same place whatever lies
        // above the button.
        var spot = TestHost.TapPoint(button.Node)!.Value;

        WaitingMask.Instance.Show();
        game.Run(1.5f);
        game.Tap(spot);
        Assert.Equal(0, clicks);

        // The player sees the mask go before tapping again.
        WaitingMask.Instance.Hide();
        game.Run(0.5f);
        game.Tap(spot);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Starts the game on an empty scene with the errors a test expects and a support address. The
    /// template's key must be the manager's resource path followed by the type name, since that is
    /// how GetDialog looks it up.
    /// </summary>
    private static TestGame Start(IReadOnlyList<string>? expectedErrors = null)
    {
        var game = TestGame.StartOnEmptyScene(setup: new()
        {
            ExpectedErrors = expectedErrors ?? [],
            Files = { [Settings.FileName] = """{"supportEmail": "care@tesselune.example"}""" },
        });
        Templates.Register($"{DialogManager.DialogResourcesPath}/{nameof(NoteDialog)}", Component.Create<NoteDialog>);
        return game;
    }

    /// <summary>
    /// Includes inactive canvases, so the order can be read whatever state the dialog is in.
    /// </summary>
    private static int OrderOf(Dialog dialog) => dialog.Node.GetInChildren<Canvas>(includeInactive: true)!.Order;

    /// <summary>
    /// A minimal dialog that fills the inherited animator and close button, so opening, closing and
    /// the "Close" tap work as in a real one.
    /// </summary>
    private sealed class NoteDialog : Dialog
    {
        protected override void Build() =>
            Node.Add(_animator = Kit.PopUp(Kit.Panel("notice", out _, Kit.Label("good_phrase_4", Theme.Body, 700)).WithClose(out _closeButton)));
    }

    private sealed class MissingDialog : Dialog;
}
