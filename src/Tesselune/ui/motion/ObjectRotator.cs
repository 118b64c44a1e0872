namespace Tesselune.UI;

/// <summary>Spins its node by a fixed angle in every frame.</summary>
public sealed class ObjectRotator : Component
{
    private const int FullTurn = 360;

    /// <summary>Degrees a frame, anticlockwise.</summary>
    public float PreFrameAngles { get; init; }

    public bool IsStartRandom { get; init; }

    protected override void Start()
    {
        if (IsStartRandom)
            Turn(Chance.Decoration.Next(FullTurn));
    }

    protected override void Update() => Turn(1);

    private void Turn(int frames) => Node.LocalRotation = (Node.LocalRotation + PreFrameAngles * frames) % FullTurn;
}
