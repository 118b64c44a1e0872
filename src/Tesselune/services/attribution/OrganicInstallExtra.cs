/*
 * Counts the clicks on the button of its own node and passes the marking on to SDKManager, which
 * stores it and tells the listeners.
 */
namespace Tesselune.Services;

/// <summary>A hidden button for testers: from its eighth tap on, the install counts as not organic.</summary>
public sealed class OrganicInstallExtra : Component
{
    private const int TapsBeforeMarking = 7;

    private int clickCount;
    private Button? btn;

    protected override void Awake()
    {
        btn = Node.GetComponent<Button>();
        btn?.OnClick.Add(OnClickSelf);
    }

    protected override void OnEnable()
    {
        // Each enabling starts the count again, so the taps must all fall within one enabled
        // stretch.
        clickCount = 0;
        LDebug.Log("OrganicInstallExtra is ready to count.");
    }

    protected override void OnDestroy() => btn?.OnClick.Remove(OnClickSelf);

    private void OnClickSelf()
    {
        clickCount++;
        LDebug.Log($"OrganicInstallExtra OnClickSelf,clickCount:{clickCount}");
        if (clickCount > TapsBeforeMarking)
            SDKManager.SetAppsFlyerNonOrganicInstall();
    }
}
