/*
 * Makes the short cues for menus, dialogue, the shop, rewards and the tutorial, each from a
 * function that runs when its sound is rendered. A cue that sounds once starts from Effect. The
 * three SFX_Tutorial_Hand entries start from Loop, whose first number counts steps, so the steps
 * left empty set the pause before the hand sounds again. Some cues mirror each other: MENU_OPEN
 * sweeps its air upwards and climbs from G4 to G5, while MENU_CLOSE sweeps down and falls from E5
 * to G4.
 */
using static Sprillholm.Workbench.Sounds.Foley;
using static Sprillholm.Workbench.Sounds.Instruments;
using static Sprillholm.Workbench.Sounds.Take;

namespace Sprillholm.Workbench.Sounds;

/// <summary>Buttons, popups, dialogue, the shop and the tutorial hand.</summary>
sealed class InterfaceSounds : IRecipeBook
{
    /// <summary>
    /// Rests and start times both place a layer. In SFX_AD_Claimed four rests hold the bell back to
    /// 4 × 0.08 = 0.32 s, one step after the last pluck. SFX_Store_BuyAmountDown starts its glide
    /// at 0.04 s, one step in, just where the bubble's note falls in SFX_Store_BuyAmountUp.
    /// SFX_Tutorial_Hand_Swipe lasts 8 × 0.2 = 1.6 s and its air ends at 0.2 + 0.7 = 0.9 s, so no
    /// layer sounds in the last 0.7 s. Entries that give Effect no step have scores of one note or
    /// none, so the default step spaces nothing in them.
    /// </summary>
    public Dictionary<string, Func<Take>> Recipes { get; } =
        new()
        {
            ["MENU_OPEN"] = () =>
                Effect(0.06).Add(Whoosh(500, 1600, 0.16), gain: 0.3).Play(Marimba, "G4 C5 G5").Finish(-21),
            ["MENU_CLOSE"] = () =>
                Effect(0.06).Add(Whoosh(1400, 450, 0.14), gain: 0.3).Play(Marimba, "E5 G4").Finish(-22),
            ["SFX_ButtonPressed"] = () =>
                Effect().Play(Bubble, "E5").Play(Block, "C5", gain: 0.6).Finish(-22, room: 0.05),
            ["SFX_TabChange"] = () =>
                Effect(0.045).Add(Puff(2400, 0.06), gain: 0.3).Play(Block, "G5 C6").Finish(-23, room: 0.05),
            ["SFX_Denied"] = () => Effect(0.11).Play(Pluck, "E4 C4").Add(Thump(130), gain: 0.5).Finish(-21, room: 0.05),
            ["SFX_Dialogue_Open"] = () => Effect(0.07).Play(Bubble, "C5 G5").Play(Pluck, ". C5", gain: 0.4).Finish(-22),
            ["SFX_Dialogue_Close"] = () =>
                Effect(0.07).Add(Glide(784, 392, 0.11)).Play(Pluck, ". G4", gain: 0.4).Finish(-23),
            ["SFX_Dialogue_Type"] = () => Effect().Play(Block, "A4").Finish(-31, room: 0),
            ["SFX_OpenCurrencies"] = () =>
                Effect(0.05).Add(Whoosh(900, 2600, 0.2), gain: 0.4).Play(Pluck, "D5 G5 A5").Finish(-22),
            // Short, as the runner collects several a second and each takes a voice.
            ["SFX_CoinsGet"] = () =>
                Effect(0.065).Play(Block, "E6", gain: 0.5).Play(Chime, "G5+G6 C6+C7").Finish(-23, room: 0.06),
            ["SFX_Store_ItemSelected"] = () =>
                Effect(0.05).Play(Bubble, "A5").Play(Marimba, ". D5").Finish(-22, room: 0.08),
            ["SFX_Store_BuyAmountUp"] = () =>
                Effect(0.04).Play(Block, "D5").Play(Bubble, ". A5").Finish(-23, room: 0.05),
            ["SFX_Store_BuyAmountDown"] = () =>
                Effect(0.04).Play(Block, "A5").Add(Glide(587, 392, 0.08), 0.04).Finish(-23, room: 0.05),
            ["SFX_Store_Buy"] = () =>
                Effect(0.06)
                    .Beat(Puff(3200, 0.05), "xx", gain: 0.6)
                    .Play(Block, "C5")
                    .Play(Bell, ". . E6 G6+C6")
                    .Finish(),
            ["SFX_AD_Claimed"] = () =>
                Effect(0.08).Play(Pluck, "G4 C5 E5 G5").Play(Bell, ". . . . A5 C6+E6").Finish(room: 0.25),
            ["SFX_Rewards_SummaryAppears"] = () =>
                Effect(0.04)
                    .Add(Whoosh(400, 2800, 0.45), gain: 0.4)
                    .Play(Pluck, "C4 E4 G4 A4 C5 D5 E5 G5 A5")
                    .Play(Bell, "C6+G6", 0.38)
                    .Finish(room: 0.3),
            ["SFX_snap_picture"] = () =>
                Effect(0.045)
                    .Beat(Puff(3600, 0.04), "x.x")
                    .Play(Block, "D6 . G5", gain: 0.6)
                    .Add(Glide(1760, 2637, 0.2), 0.16, 0.08)
                    .Finish(-22, room: 0.05),
            ["SFX_Tutorial_HighlightElement"] = () => Effect(0.09).Play(Bell, "A5 D6 E6").Finish(-23, room: 0.35),
            ["SFX_Tutorial_Hand_Point"] = () => Loop(8, 0.2).Play(Bubble, "G4 A4").Finish(-31),
            ["SFX_Tutorial_Hand_Tap"] = () =>
                Loop(6, 0.2).Play(Block, ". E5").Play(Bubble, ". C5", gain: 0.4).Finish(-30),
            ["SFX_Tutorial_Hand_Swipe"] = () =>
                Loop(8, 0.2).Add(Whoosh(500, 1700, 0.7), 0.2).Add(Glide(392, 587, 0.5), 0.3, 0.15).Finish(-31),
            ["SFX_Instruction_PetHand"] = () =>
                Effect(0.13).Play(Ocarina, "E5 G5 -").Play(Bell, ". . C6", gain: 0.4).Finish(-22),
            ["SFX_Instruction_PetTheCat"] = () => Effect().Add(Mew(784, 0.2)).Add(Mew(880, 0.4), 0.24).Finish(-22),
        };
}
