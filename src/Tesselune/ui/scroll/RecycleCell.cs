namespace Velmora.RecycleScroll;

/// <summary>One item of a <see cref="RecycleScrollRect"/>.</summary>
public abstract class RecycleCellData
{
    public abstract int GetID();
}

/// <summary>A row of a <see cref="RecycleScrollRect"/>, which shows one item after another as the list scrolls.</summary>
public class RecycleCell : Component
{
    public RecycleCellData? Data { get; private set; }
    public Node RectTransform => Node;

    public virtual void SetUIData(RecycleCellData data, int index) => Data = data;
}
