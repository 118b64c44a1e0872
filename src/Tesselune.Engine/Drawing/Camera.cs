namespace Tesselune.Engine;

/// <summary>An orthographic view of the world, centred on its node. Cameras are drawn in order of their depth.</summary>
public sealed class Camera : Component
{
    public const float InterfaceDepth = 10;

    private static readonly PerRun<Camera> s_interface = new(() => Scenes.KeepAcrossLoads(Create(new Camera { Depth = InterfaceDepth })));
    private static readonly PerRun<Camera?> s_main = new();

    /// <summary>The camera that is always there. Canvases use it unless they name another.</summary>
    public static Camera Interface => s_interface.Value;

    /// <summary>The scene's camera marked <see cref="IsMain"/>, or else the interface camera.</summary>
    public static Camera Main => s_main.Value is { IsActiveAndEnabled: true } main ? main : Interface;

    public bool IsMain { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public float Depth { get; set; }

    /// <summary>The width and height of the view, in world units.</summary>
    public Vector2 ViewSize => Screen.Size / PixelsPerUnit;

    public float PixelsPerUnit => Screen.Height / (2 * Size);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = WorldToScreen(Vector2.Zero) };

    public Vector2 WorldToScreen(Vector2 point) => (point - Node.Position) * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / PixelsPerUnit + Node.Position;

    protected override void Awake()
    {
        if (IsMain)
            s_main.Value = this;
    }
}
