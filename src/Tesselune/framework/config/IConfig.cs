namespace Tesselune.Framework;

/// <summary>A row of a config group.</summary>
public interface IConfig
{
    int ID { get; }
}
