namespace Tesselune.Play;

/// <summary>Counts the level's play time and the time since the last touch, once a second of game time.</summary>
public sealed class InGameTimeController : ElementBehavior<InGame>
{
    private float _tick;

    protected override void Awake()
    {
        base.Awake();
        _tick = 0;
    }

    protected override void Update()
    {
        _tick += Clock.DeltaTime;
        if (_tick < 1)
            return;
        _tick -= 1;
        Context.LevelModel.TickGameDuration(1);
        Context.LevelModel.TickThinkDuration(1);
        App.Instance.GetSystem<ADStrategySystem>().PluseIntersistalTime(1);
    }
}
