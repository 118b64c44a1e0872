namespace Corvane;

/// <summary>A part of a scene element: a model, a view or a controller.</summary>
public interface IElementComponent
{
    bool IsInited { get; }

    void Init(SceneElement context, IElementComponents container);

    void Activate();

    void Deactivate();
}
