/*
 * The panel mirrors the pot's stored total for as long as it is enabled. Build makes the number
 * roller and the pot's animator, and OnEnable sets the starting number and subscribes both to the
 * total.
 */
namespace Tesselune.Meta;

/// <summary>A small counter of the saving pot, whose number rolls up and whose pot jumps whenever coins drop in.</summary>
public sealed class SavingPotPanel : Component
{
    private const string GetCoinTrigger = "TriggerGetCoin";

    private Animator _animator = null!;
    private IntNumberDisplayer _displayer = null!;

    private static PersistenceData<int> TotalCoin => App.Instance.GetSystem<SavingPotSystem>().TotalCoin;

    protected override void Build()
    {
        // Kept apart from the counter so that the clips below move the pot alone and leave the
        // number still.
        var pot = Kit.Picture("icons/pot", 110);
        Node.Sized(280, 110).Add(Kit.Counter("icons/pot", out var number, 280).With(pot.At(Anchor.Left, 12, 8)));
        _displayer = number.Having(new NumberScaleAnim()).Node.AddComponent(new IntNumberDisplayer());
        _animator = pot.Node.AddComponent<Animator>()
            .AddState("Idle", new AnimationClip())
            .AddState(GetCoinTrigger, next: "Idle", clip: new AnimationClip()
                .Scale(pot, (0, 1), (0.12f, 1.25f), (0.3f, 0.95f), (0.42f, 1))
                .Rotate(pot, (0, 0), (0.1f, -8), (0.22f, 6), (0.34f, 0)));
    }

    protected override void OnEnable()
    {
        // Coins gathered while the panel was disabled appear at once, without a roll.
        _displayer.ResetNumber(TotalCoin.Value);
        // The old amount is ignored, so emptying the pot through Claim also rolls the number, down
        // to 0, and plays the jump.
        Listen(TotalCoin.OnValueChange, (_, coins) =>
        {
            _displayer.Number = coins;
            AnimatorHelper.SetTrigger(_animator, GetCoinTrigger);
        });
    }
}
