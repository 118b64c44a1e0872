/*
 * Composes short sounds as timed notes and noises. All pairs a name, length, peak level and room
 * with one of the private methods, which runs only when Effect.Render hands it a player over an
 * empty mono mix. Render then applies the room, fades out the last fifth and scales the result to
 * its peak, so the gains inside a method set the balance between its sounds and not the final
 * loudness. Every note is a C, D, E, G or A, so overlapping effects share one scale.
 */
using static Tesselune.Tools.Sounds.Instruments;

namespace Tesselune.Tools.Sounds;

/// <summary>The catalogue of sound effects. The more often one is heard, the shorter and quieter it is.</summary>
internal static class Effects
{
    /// <summary>
    /// Seconds fixes the buffer before anything is played, and MixBuffer.Add drops whatever runs
    /// past its end without an error, so a later note may need a longer effect. Each render has its
    /// own player with a fixed random seed, so changing one effect leaves the noise and twinkles of
    /// the others as they were.
    /// </summary>
    public static IReadOnlyList<Effect> All { get; } =
    [
        new("button_tap", Seconds: 0.16, Peak: -8, Room.Dry, ButtonTap),
        new("show_dialog", Seconds: 0.7, Peak: -9, Room.Porch, ShowDialog),
        new("notification", Seconds: 1.3, Peak: -7, Room.Porch, Notification),
        new("take_photo", Seconds: 0.26, Peak: -7, Room.Dry, TakePhoto),
        new("tap_tile", Seconds: 0.11, Peak: -6, Room.Dry, TapTile),
        new("merge_tile", Seconds: 0.9, Peak: -6, Room.Porch, MergeTile),
        new("charge", Seconds: 0.95, Peak: -7, Room.Porch, Charge),
        new("win_game", Seconds: 2.3, Peak: -4.5, Room.Garden, WinGame),
        new("win_last_step", Seconds: 4.6, Peak: -4.5, Room.Garden, WinLastStep),
        new("winning_streak", Seconds: 1.7, Peak: -4.5, Room.Porch, WinningStreak),
        new("lose_game", Seconds: 2.3, Peak: -7.5, Room.Garden, LoseGame),
        new("lose_sure_second", Seconds: 1.0, Peak: -7, Room.Porch, LoseSureSecond),
        new("lose_sure_exit", Seconds: 1.3, Peak: -7, Room.Porch, LoseSureExit),
        new("open_chest", Seconds: 2.0, Peak: -4.5, Room.Porch, OpenChest),
        new("get_reward", Seconds: 1.6, Peak: -5, Room.Porch, GetReward),
        new("reward_get", Seconds: 0.9, Peak: -6, Room.Porch, RewardGet),
        new("get_coin", Seconds: 0.5, Peak: -10, Room.Porch, GetCoin),
        new("saving_pot_out", Seconds: 1.1, Peak: -7, Room.Porch, SavingPotOut),
        new("decorate", Seconds: 1.5, Peak: -5, Room.Porch, Decorate),
        new("firework_shoot", Seconds: 0.8, Peak: -13, Room.Porch, FireworkShoot),
        new("firework_burst", Seconds: 1.7, Peak: -7, Room.Garden, FireworkBurst),

        // Thirty of these may start on the same sample, which adds 29.5 dB.
        new("running_house", Seconds: 2.0, Peak: -33.5, Room.Dry, RunningHouse),
    ];

    private static void ButtonTap(EffectPlayer play)
    {
        play.Note(Bubble, "E5");
        play.Note(Woodblock, "E6", gain: 0.12);
    }

    private static void ShowDialog(EffectPlayer play)
    {
        play.Noise(new(Attack: 0.05, Seconds: 0.25, FromHertz: 700, ToHertz: 2400), gain: 0.25);
        play.Run(Marimba, "G4 D5", step: 0.07, swell: 1.3);
    }

    private static void Notification(EffectPlayer play) => play.Run(Celesta, "G5 D6", step: 0.14);

    private static void TakePhoto(EffectPlayer play)
    {
        play.Noise(new(Attack: 0.002, Seconds: 0.04, FromHertz: 3200, ToHertz: 2200));
        play.Noise(new(Attack: 0.003, Seconds: 0.09, FromHertz: 2200, ToHertz: 1200), at: 0.095);
        // The step equals the start of the second noise, so E6 clicks with the first noise and A5
        // with the second. Change both numbers together.
        play.Run(Woodblock, "E6 A5", step: 0.095, gain: 0.4);
    }

    private static void TapTile(EffectPlayer play)
    {
        play.Note(Woodblock, "A5");
        play.Noise(new(Attack: 0.001, Seconds: 0.012, FromHertz: 2600, ToHertz: 1800), gain: 0.25);
    }

    private static void MergeTile(EffectPlayer play)
    {
        // The swell gives gains of 1, 1.2 and 1.44, so the run leans towards its top note.
        play.Run(Chime, "E5 G5 C6", step: 0.075, swell: 1.2);
        play.Note(Marimba, "C5", gain: 0.2);
    }

    private static void Charge(EffectPlayer play)
    {
        // The eleventh note starts at 10 * 0.055 = 0.55 seconds with a gain of 0.4 * 1.08^10,
        // about 0.86. The noise has a longer attack of 0.7 seconds, which carries the rise on
        // after the last chime.
        play.Run(Chime, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7", step: 0.055, gain: 0.4, swell: 1.08);
        play.Noise(new(Attack: 0.7, Seconds: 0.9, FromHertz: 900, ToHertz: 5500), gain: 0.4);
    }

    private static void WinGame(EffectPlayer play)
    {
        play.Run(Marimba, "G4 C5 E5 G5 E5 G5", step: 0.1);
        play.Strum(Celesta, "C6 E6", at: 0.66, gain: 0.7);
        // Starts 0.02 seconds before the celesta. With a strum step of 0.018 its second note falls
        // at 0.658, beside the first celesta note, so the two strums blend into one chord.
        play.Strum(Harp, "C3 G3 E4 C5", at: 0.64, gain: 0.4);
        play.Twinkle(count: 9, at: 0.85, gain: 0.2);
    }

    private static void WinLastStep(EffectPlayer play)
    {
        const double Beat = 0.36;
        // The melody below adds up to seven beats, so the finale falls at 7 * 0.36 = 2.52 seconds,
        // right where the last G5 gives way. A melody of another length needs another count here.
        const double Finale = 7 * Beat;
        foreach (var note in Melody.Parse("E5:.5 G5:.5 A5:.5 G5:.5 C6 A5:.5 C6:.5 D6 E6:.5 D6:.5 A5:.5 G5:.5").Notes)
        {
            // Only the start of the note is used. Its length spaces the melody, while the sound
            // rings for the release of its instrument.
            play.Note(Marimba, note.Pitch, at: note.Beat * Beat, gain: 0.7);
            play.Note(Chime, note.Pitch, at: note.Beat * Beat, gain: 0.4);
        }

        play.Strum(Harp, "C3 G3 E4", gain: 0.4);
        play.Strum(Harp, "A3 C4 E4", at: 2 * Beat, gain: 0.4);
        play.Strum(Harp, "G3 D4 A4", at: 4 * Beat, gain: 0.4);
        play.Strum(Harp, "C3 G3 E4 G4 E5", at: Finale, gain: 0.4);
        play.Note(Celesta, "C6", at: Finale, gain: 1.2, held: 0.6);
        play.Twinkle(count: 12, at: Finale + Beat / 2, gain: 0.22);
    }

    private static void WinningStreak(EffectPlayer play)
    {
        // The three runs start 0.24 seconds apart, each with its last note 0.12 after its first,
        // so a short gap sets them off as steps. The twinkle keeps the same spacing at 0.72.
        play.Run(Marimba, "C5 E5 G5", step: 0.06, gain: 0.7);
        play.Run(Marimba, "D5 G5 A5", step: 0.06, at: 0.24, gain: 0.8);
        play.Run(Celesta, "G5 C6 E6", step: 0.06, at: 0.48, gain: 0.8);
        play.Twinkle(count: 5, at: 0.72, gain: 0.2);
    }

    private static void LoseGame(EffectPlayer play)
    {
        play.Run(Kalimba, "A5 G5 E5 D5", step: 0.22, swell: 0.94);
        // The step of the run would put a fifth note at 0.88 seconds; at 0.95 it comes a little
        // late, like a slowing close. Held for 0.3 and released over 1, it ends near 2.25, inside
        // the 2.3 of the effect.
        play.Note(Kalimba, "C5", at: 0.95, gain: 0.8, held: 0.3);
        play.Strum(Harp, "A3 E4 G4", at: 0.95, gain: 0.3);
    }

    private static void LoseSureSecond(EffectPlayer play)
    {
        play.Run(Marimba, "D5 D5", step: 0.19);
        // Shares the step of the run above, so a softer A4 sounds under each D5.
        play.Run(Marimba, "A4 A4", step: 0.19, gain: 0.6);
    }

    private static void LoseSureExit(EffectPlayer play) => play.Run(Kalimba, "E5 C5 A4", step: 0.14, swell: 0.9);

    private static void OpenChest(EffectPlayer play)
    {
        play.Run(Woodblock, "D4 A4", step: 0.08, gain: 1.4);
        play.Noise(new(Attack: 0.15, Seconds: 0.5, FromHertz: 400, ToHertz: 2600), at: 0.1, gain: 0.4);
        // The eighth note starts at 0.18 + 7 * 0.04 = 0.46 seconds, so the run leads straight into
        // the celesta at 0.52.
        play.Run(Harp, "C4 E4 G4 A4 C5 D5 E5 G5", step: 0.04, at: 0.18, gain: 0.3, swell: 1.06);
        play.Strum(Celesta, "C6 E6 G6", at: 0.52, gain: 0.5);
        play.Twinkle(count: 9, at: 0.65, gain: 0.25);
    }

    private static void GetReward(EffectPlayer play)
    {
        play.Run(Celesta, "G5 A5 C6 E6", step: 0.09, swell: 1.08);
        // Enters at 3 * 0.09 = 0.27 seconds, together with the last celesta note.
        play.Strum(Harp, "C4 G4 E5", at: 0.27, gain: 0.45);
        play.Twinkle(count: 5, at: 0.42, gain: 0.3);
    }

    private static void RewardGet(EffectPlayer play)
    {
        play.Note(Bubble, "G5");
        play.Run(Chime, "C6 G6", step: 0.08, at: 0.05, gain: 0.7);
    }

    private static void GetCoin(EffectPlayer play) => play.Run(Coin, "E6 A6", step: 0.055, swell: 1.2);

    private static void SavingPotOut(EffectPlayer play)
    {
        const double Bounciness = 0.68;
        play.Note(Woodblock, "E5", gain: 0.6);
        // Each bounce keeps 0.68 of the flight time and gain of the one before. The coins land at
        // 0, 0.23, 0.386 and 0.493 seconds and so on, until the seventh at about 0.65 has a gain
        // of only 0.1.
        var (at, flight, gain) = (0.0, 0.23, 1.0);
        foreach (var pitch in Scale.Notes("A6 G6 G6 E6 E6 E6 E6"))
        {
            play.Note(Coin, pitch, at, gain);
            (at, flight, gain) = (at + flight, flight * Bounciness, gain * Bounciness);
        }
    }

    private static void Decorate(EffectPlayer play)
    {
        play.Run(Bubble, "C5 G5", step: 0.08);
        play.Noise(new(Attack: 0.03, Seconds: 0.35, FromHertz: 1200, ToHertz: 4000), gain: 0.15);
        // Carries on the 0.08 spacing of the two bubbles, then quickens to 0.05.
        play.Run(Harp, "E5 A5 C6 E6", step: 0.05, at: 0.16, gain: 0.4);
        play.Twinkle(count: 6, at: 0.35, gain: 0.22);
    }

    private static void FireworkShoot(EffectPlayer play)
    {
        play.Note(Drum, "G3", gain: 0.5);
        play.Noise(new(Attack: 0.02, Seconds: 0.7, FromHertz: 700, ToHertz: 4200));
        play.Note(Whistle, "A6", gain: 0.4, held: 0.35);
    }

    private static void FireworkBurst(EffectPlayer play)
    {
        play.Note(Drum, "C3", gain: 0.8);
        play.Noise(new(Attack: 0.006, Seconds: 0.5, FromHertz: 1100, ToHertz: 300), gain: 0.8);
        play.Noise(new(Attack: 0.15, Seconds: 1.2, FromHertz: 5000, ToHertz: 3500), gain: 0.07);
        play.Twinkle(count: 13, at: 0.08, gain: 0.3);
    }

    private static void RunningHouse(EffectPlayer play)
    {
        const int Ticks = 22;
        const double Slowing = 1.085;
        // The gap grows by 8.5 percent a tick, so the ticking slows like a wheel running down. The
        // last of the 22 ticks starts at about 1.82 seconds, which leaves little room in the 2.0
        // of the effect for more ticks or a stronger slowing.
        var (at, gap) = (0.0, 0.034);
        for (var tick = 0; tick < Ticks; tick++)
        {
            play.Note(Woodblock, tick % 2 == 0 ? "D6" : "C6", at);
            (at, gap) = (at + gap, gap * Slowing);
        }
    }
}
