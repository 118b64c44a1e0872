namespace Tesselune.Meta;

partial class HomeTutorialUI
{
    private readonly List<HomeTutorialPage> _pages =
    [
        Create(new HomeTutorialPage("BottomBar/Row/Map", 0.8f, "tutorial_home_map")),
        Create(new HomeTutorialPage("Map0/MapCollectIcon/Group/CollectPoint", 0.3f, "tutorial_home_point")),
        Create(new HomeTutorialPage("Map0/MapCollectIcon/Confirm/Row/Sure", 1.5f, "tutorial_home_buy")),
    ];

    protected override void Build() => Node.Named("HomeTutorialUI").Fill().Hidden().Add(Kit.Blocker()).Add(_pages);
}
