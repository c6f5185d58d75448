/*
 * Holds the expedition and runner sounds as functions, so making the book renders nothing. Each
 * call builds a new take with Effect, layers notes, beats and single sounds on it, and ends with
 * Finish, whose result is the take handed back. Scores and beat patterns advance by the step given
 * to Effect, while a start time given to Add or Play is in seconds.
 */
using static Sprillholm.Workbench.Sounds.Foley;
using static Sprillholm.Workbench.Sounds.Instruments;
using static Sprillholm.Workbench.Sounds.Take;

namespace Sprillholm.Workbench.Sounds;

/// <summary>Expeditions and the runner.</summary>
sealed class AdventureSounds : IRecipeBook
{
    /// <summary>
    /// A change of step moves the written notes but not the starts in seconds, so the two must be
    /// changed together. In JG_Transition_Minigame the thirteenth word falls at 12 × 0.075 = 0.9 s,
    /// which is where the bell and the thump start. In SFX_Expeditions_SentExpedition the thumps
    /// fall on steps 0, 2, 4 and 7, each under the start of an ocarina note, the last at 0.77 s
    /// under the long G5.
    /// </summary>
    public Dictionary<string, Func<Take>> Recipes { get; } =
        new()
        {
            ["SFX_Expedition_ChangeMap"] = () =>
                Effect().Add(Whoosh(1200, 3200, 0.2, flutter: 25)).Play(Pluck, "D5+A5", 0.13, 0.3).Finish(-23),
            ["SFX_Expeditions_CharacterSelected"] = () =>
                Effect(0.08).Play(Block, "G4").Play(Ocarina, "G5 C6").Finish(-22),
            ["SFX_Expeditions_OpenExpedition"] = () =>
                Effect(0.11)
                    .Add(Whoosh(700, 2200, 0.35, flutter: 18), gain: 0.6)
                    .Play(Pluck, "A3 E4 A4 D5 E5 - -", 0.1)
                    .Finish(-20, room: 0.3),
            ["SFX_Expeditions_SentExpedition"] = () =>
                Effect(0.11)
                    .Play(Ocarina, "G4 G4 C5 - G4 C5 E5 G5 - - -")
                    .Beat(Thump(131), "x.x.x..x", gain: 0.6)
                    .Beat(Puff(2200, 0.08), "xx.x.xxx", gain: 0.25)
                    .Finish(room: 0.25),
            ["JG_Transition_Minigame"] = () =>
                Effect(0.075)
                    .Play(Marimba, "C4 E4 G4 D4 G4 A4 E4 A4 C5 G4 C5 E5 G5+C6")
                    .Add(Whoosh(300, 2400, 1), gain: 0.35)
                    .Play(Bell, "C6+E6", 0.9, 0.5)
                    .Add(Thump(98), 0.9)
                    .Finish(-18, room: 0.25),
            ["SFX_CountDown"] = () =>
                Effect(1).Play(Marimba, "G5+G4 G5+G4 G5+G4 C5+G5").Play(Bell, ". . . C6+E6").Finish(-17),
            ["SFX_Runner_Jump"] = () => Effect().Add(Glide(262, 659, 0.17, wobble: 0.04)).Finish(-21, room: 0.05),
            ["SFX_Runner_DoubleJump"] = () =>
                Effect().Add(Glide(440, 1175, 0.2, wobble: 0.06)).Add(Whoosh(1200, 3000, 0.22), gain: 0.4).Finish(-21),
            ["SFX_Runner_Footsteps_A"] = () =>
                Effect().Add(Thump(131)).Add(Puff(1100, 0.07), gain: 0.5).Finish(-28, room: 0),
            ["SFX_Runner_Footsteps_B"] = () =>
                Effect().Add(Thump(147)).Add(Puff(1400, 0.06), gain: 0.5).Finish(-29, room: 0),
            ["SFX_Runner_Footsteps_C"] = () =>
                Effect().Add(Thump(110)).Add(Puff(900, 0.08), gain: 0.6).Finish(-28, room: 0),
            ["SFX_RunnerHit"] = () =>
                Effect()
                    .Add(Thump(98), gain: 1.3)
                    .Play(Block, "D4")
                    .Add(Puff(800, 0.2), gain: 0.6)
                    .Add(Glide(523, 196, 0.45, wobble: 0.08), 0.06, 0.5)
                    .Finish(-18),
        };
}
