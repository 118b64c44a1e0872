namespace Tesselune.UI;

/// <summary>
/// Pages side by side, each as large as this node, that are turned by swipes. It starts on the second page and always
/// glides to the current one.
/// </summary>
public sealed class ContentSlideRegulator(params IReadOnlyList<ISceneObject> pages) : Component
{
    private const int StartPage = 1;

    private readonly float _sliderSpeed = 10;
    private AssitanceScrollRect _assistanceScroll = null!;
    private int _currentPageIndex;
    private float _contentTargetPositionX;

    public Signal<int> OnPageChange { get; } = new();
    public int CurrentPageIndex => _currentPageIndex;

    private Node Content => _assistanceScroll.Content;
    private float PageX => -Node.Width * _currentPageIndex - Node.Width / 2;

    public void ChangePage(int index)
    {
        _currentPageIndex = index;
        OnPageChange.Raise(index);
    }

    public bool IsDisplayLastPage() => _currentPageIndex + 1 == Content.Children.Count;

    public bool IsDisplayFirstPage() => _currentPageIndex == 0;

    // The content is tied by anchors alone, so the pages keep the view's size when the window changes its shape.
    protected override void Build()
    {
        var count = pages.Count;
        var content = new Node("Pages") { AnchorMin = Anchor.Bottom, AnchorMax = new(0.5f + count, 1), Pivot = Anchor.Left };
        foreach (var (index, page) in pages.Index())
        {
            var slot = new Node("Page") { AnchorMin = new((float)index / count, 0), AnchorMax = new((index + 1f) / count, 1) };
            content.Add(slot.Having(new ClipMask()).With(page));
        }

        _assistanceScroll = new() { Content = content, Movement = ScrollMovement.Clamped, Inertia = false };
        Node.Fill().Having(_assistanceScroll).With(content);
    }

    protected override void Awake() => _currentPageIndex = StartPage;

    protected override void OnEnable() => Listen(_assistanceScroll.OnSlideEnd, OnSlideEnd);

    protected override void Start() => Content.AnchoredX = PageX;

    protected override void LateUpdate()
    {
        if (!_assistanceScroll.IsDragging)
        {
            _contentTargetPositionX = PageX;
            Content.AnchoredX = float.Lerp(Content.AnchoredX, _contentTargetPositionX, MathF.Min(1, _sliderSpeed * Clock.DeltaTime));
        }

        if (_assistanceScroll.HorizontalNormalizedPosition is (< 0 or > 1) and var position)
            _assistanceScroll.HorizontalNormalizedPosition = Math.Clamp(position, 0, 1);
    }

    private void OnSlideEnd(bool isSlideLeft, bool isDragLong, bool isFast)
    {
        if ((isFast || isDragLong) && !(isSlideLeft ? IsDisplayLastPage() : IsDisplayFirstPage()))
            ChangePage(_currentPageIndex + (isSlideLeft ? 1 : -1));
    }
}
