namespace Tesselune.Play;

/// <summary>Moves the bar's tiles to their slots each frame, and lands those that arrive.</summary>
public sealed class InGameSlotPositionUpdater : ElementBehavior<InGame>
{
    private const float Arrived = 0.01f;

    private readonly float _moveSpeed = 10;

    protected override void Update()
    {
        var bar = Context.MatchModel.TileInSlots;
        var slots = GameStage.Instance.SlotProvider;
        for (var i = 0; i < bar.Count; i++)
        {
            var tile = bar[i];
            var state = tile.Model.State;
            if (state is not (TileBlockState.FlyToSlot or TileBlockState.InSlot))
                continue;

            var target = slots.GetSlotPosition(i);
            var position = tile.Node.Position;
            if (Vector2.DistanceSquared(position, target) >= Arrived)
            {
                var step = _moveSpeed * Clock.DeltaTime;
                var offset = target - position;
                position = offset.Length() <= step ? target : position + Vector2.Normalize(offset) * step;
                tile.Node.Position = position;
            }
            if (Vector2.DistanceSquared(position, target) < Arrived)
            {
                tile.Node.Position = target;

                // Landing may remove a triple and change the bar, so the walk ends here and goes on next frame.
                if (state == TileBlockState.FlyToSlot)
                {
                    tile.StateControl.SetInSlot();
                    return;
                }
            }
        }
    }
}
