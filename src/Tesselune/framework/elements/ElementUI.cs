namespace Tesselune.Framework;

/// <summary>The base of an element's views, which its states show and hide.</summary>
public abstract class ElementUI<T> : ElementBehavior<T> where T : SceneElement
{
    public override void Activate()
    {
        base.Activate();
        this.SetActive(true);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        this.SetActive(false);
    }

    protected override void HandleSub()
    {
        foreach (var panel in Node.GetAllInChildren<ElementSubUI<T>>(includeInactive: true).ToList())
            panel.Init(Context);
    }
}
