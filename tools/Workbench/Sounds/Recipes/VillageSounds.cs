/*
 * Makes the cues for villagers, decorations, building, requests and the pet, one function to a
 * sound. Each starts a new take, stacks scores, slides, air, bumps or animal voices on it, and
 * closes with Finish. SFX_PetCare alone uses Loop, so its end has to meet its start; the others
 * play once from Effect. A score with a start time counts its steps from that time, not from the
 * start of the take.
 */
using static Sprillholm.Workbench.Sounds.Foley;
using static Sprillholm.Workbench.Sounds.Instruments;
using static Sprillholm.Workbench.Sounds.Take;

namespace Sprillholm.Workbench.Sounds;

/// <summary>Villagers, decorations, building, sellers and the big pet.</summary>
sealed class VillageSounds : IRecipeBook
{
    /// <summary>
    /// Layers meet at times worked out from the step, so a new step needs new start times.
    /// SFX_Construction_NewHouse starts its blocks at 4 × 0.12 = 0.48 s, which puts their notes on
    /// steps 4, 5, 7, 8 and 10, the same as the thumps; the puff joins the last at 1.2 s.
    /// JG_NewHouse_Unlocked reaches C6 at 10 × 0.13 = 1.3 s, together with the last chord and the
    /// first bell. SFX_PetCare loops after 8 × 0.25 = 2 s: its purrs overlap from 1.05 to 1.15 s,
    /// and the second ends at 1.05 + 0.95 = 2 s.
    /// </summary>
    public Dictionary<string, Func<Take>> Recipes { get; } =
        new()
        {
            ["SFX_Sprill_Tap"] = () =>
                Effect().Add(Mew(1047, 0.1)).Add(Glide(880, 1319, 0.11), 0.1, 0.7).Finish(-23, room: 0.08),
            ["SFX_Villager_PickUp"] = () => Effect().Add(Glide(392, 1047, 0.22, wobble: 0.03)).Finish(-22, room: 0.08),
            ["SFX_Villager_Drop"] = () =>
                Effect()
                    .Add(Glide(880, 392, 0.13), gain: 0.5)
                    .Add(Thump(165), 0.1)
                    .Play(Bubble, "G4", 0.2, 0.4)
                    .Finish(-21, room: 0.08),
            ["SFX_PlayEmote"] = () => Effect(0.075).Play(Bubble, "E5 A5 G5 C6").Finish(-22),
            ["SFX_Characters_ApplyStyle"] = () =>
                Effect(0.05)
                    .Add(Whoosh(800, 3000, 0.25), gain: 0.7)
                    .Play(Bell, "D6 E6 A6", 0.14, 0.6)
                    .Finish(-21, room: 0.25),
            ["SFX_Decorations_Spawn"] = () =>
                Effect().Add(Glide(262, 784, 0.09)).Play(Marimba, ". E5+A5", gain: 0.5).Finish(-21),
            ["SFX_Decorations_Dropped"] = () =>
                Effect()
                    .Add(Thump(131))
                    .Play(Block, "G4 C4", gain: 0.7)
                    .Add(Puff(900, 0.1), gain: 0.3)
                    .Finish(-20, room: 0.08),
            ["SFX_Decorations_Removed"] = () =>
                Effect().Add(Puff(1500, 0.3)).Add(Glide(659, 220, 0.2), gain: 0.5).Finish(-22),
            ["SFX_Construction_NewFloor"] = () =>
                Effect(0.13).Beat(Thump(147), "xxx").Play(Block, "G4 G4 A4").Play(Marimba, ". . . . E5 G5+C6").Finish(),
            ["SFX_Construction_NewHouse"] = () =>
                Effect(0.12)
                    .Beat(Whoosh(900, 1700, 0.14, flutter: 60), "xxxx", gain: 0.7)
                    .Beat(Thump(110), "....xx.xx.x")
                    .Play(Block, "C4 D4 . E4 G4 . C5", 0.48)
                    .Add(Puff(700, 0.6), 1.2)
                    .Finish(),
            ["SFX_Invention_Starts_Puff"] = () =>
                Effect(0.06)
                    .Play(Block, "C5 G5 D5 A5", gain: 0.4)
                    .Add(Puff(1100, 0.55), 0.24, 1.5)
                    .Play(Bubble, "G4 D5 . A5", 0.3, 0.5)
                    .Finish(-20),
            ["SFX_ColibriWings"] = () =>
                Effect(0.09).Add(Whoosh(500, 900, 1.2, flutter: 32)).Play(Bubble, "E7 G7", 0.7, 0.15).Finish(-25),
            ["SFX_AdSpot_Arrive"] = () =>
                Effect(0.1).Add(Whoosh(1500, 500, 0.5), gain: 0.5).Play(Bell, "E6 C6 G6", 0.25, 0.5).Finish(-25),
            ["SFX_AdSpot_Exit"] = () =>
                Effect(0.1).Play(Marimba, "A5 E5", gain: 0.5).Add(Whoosh(500, 1900, 0.5), 0.1, 0.6).Finish(-26),
            ["SFX_PetCare"] = () =>
                Loop(8, 0.25).Add(Purr(131, 1.15)).Add(Purr(110, 0.95), 1.05, 0.75).Finish(-23, room: 0.05),
            ["SFX_PetMoodChange"] = () =>
                Effect(0.08).Add(Mew(659, 0.45)).Play(Bell, "G5 A5 E6", 0.28, 0.4).Finish(-21),
            ["SFX_PetOutfitChange"] = () =>
                Effect(0.06)
                    .Add(Whoosh(600, 2000, 0.28, flutter: 14), gain: 0.8)
                    .Play(Bell, "G6 E6 G6 E6", 0.2, 0.35)
                    .Finish(-22),
            ["SFX_RequestCompleted"] = () =>
                Effect(0.1)
                    .Play(Marimba, "E5 G5 A5 . G5 C6")
                    .Play(Pluck, "C4+G4 - - - . C4+E4+G4 - -", gain: 0.4)
                    .Play(Bell, "E6", 0.5, 0.4)
                    .Finish(room: 0.25),
            ["JG_NewHouse_Unlocked"] = () =>
                Effect(0.13)
                    .Play(Ocarina, "G4 C5 E5 G5 - E5 A5 - G5 A5 C6 - - - - -")
                    .Play(Pluck, ". . . C4+E4 - - A3+F4 - B3+G4 - C4+E4+G4 - -", gain: 0.4)
                    .Play(Bass, ". . . C3 - - F2 - G2 - C3 - - - -", gain: 0.6)
                    .Play(Bell, "C6 E6 G6 C7", 1.3, 0.3)
                    .Finish(-17, room: 0.35),
        };
}
