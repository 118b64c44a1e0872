namespace Tesselune;

/// <summary>Stands first in every scene, and makes sure that the application and its lasting services exist.</summary>
public sealed class BasicCheck : Component
{
    public const string BasicComponentPath = "BasicComponent";

    protected override void Awake()
    {
        if (!App.Instance.IsBasicComponentLoaded)
            Scenes.Add(Templates.Build(BasicComponentPath)!);
    }
}
