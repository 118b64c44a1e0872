namespace Tesselune.Meta;

partial class HomeTutorialUI
{
    // The tab's tip stands above the hall's level button, and its hand beside the tab's name. The pin's hand hangs above
    // it, clear of its price.
    private static readonly TutorialPlacement s_tab = new(640, false, new(135, -60));
    private static readonly TutorialPlacement s_pin = TutorialPlacement.Default with { Hand = new(70, 82), HandFromAbove = true };

    private readonly List<HomeTutorialPage> _pages =
    [
        Create(new HomeTutorialPage("BottomBar/Row/Map", 0.8f, "tutorial_home_map", s_tab)),
        Create(new HomeTutorialPage("Map0/MapCollectIcon/Group/CollectPoint", 0.3f, "tutorial_home_point", s_pin)),
        Create(new HomeTutorialPage("Map0/ConfirmBoxes/Confirm/Row/Sure", 1.5f, "tutorial_home_buy")),
    ];

    protected override void Build() => Node.Named("HomeTutorialUI").Fill().Hidden().Add(Kit.Blocker()).Add(_pages);
}
