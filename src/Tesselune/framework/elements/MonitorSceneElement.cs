namespace Corvane;

/// <summary>Marks a node of a scene element; it does nothing by itself.</summary>
public sealed class MonitorSceneElement : Component;
