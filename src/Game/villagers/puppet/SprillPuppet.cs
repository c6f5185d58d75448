namespace Sprillholm;

/// <summary>A living, dressable sprill, about 1.6 tall with its origin at its feet: a villager's body, a visitor or a seller.</summary>
public sealed class SprillPuppet : Component
{
    SprillPuppet(SprillRig rig)
    {
        rig.Root.With(this, Sorting, Animator, Hair = new() { hairColor = rig.Hair, backHairColor = rig.BackHair });
        Dress = DressCharacter.On(rig.Root, DressCatalogue.Villager);
    }

    public DressCharacter Dress { get; }
    public SprillHairStyleData Hair { get; }
    public SprillAnimator Animator { get; } = new();
    public SortingGroup Sorting { get; } = new();

    /// <summary>Zones that the dresses leave out get their defaults. In the interface, scale it to about 200.</summary>
    public static SprillPuppet Create(params IEnumerable<int> dressIds)
    {
        var rig = new SprillRig();
        var puppet = new SprillPuppet(rig);
        puppet.Wear(DressVisualPersonalization.Of(dressIds));
        return puppet.With(new PuppetMover(rig, puppet.Animator));
    }

    /// <summary>One that holds still with its eyes open, for a portrait.</summary>
    public static SprillPuppet CreateStill() => new(new SprillRig());

    /// <summary>Takes a record's look, hair and temper, leaving nothing of whoever it was before.</summary>
    public void Show(SprillCharacterData data)
    {
        Wear(data.dressPersonalization);
        Hair.LoadHairStyleFromData(data);
        Animator.Set(SprillAnimator.Personality, (int)data.personality);
    }

    public void Wear(DressVisualPersonalization look)
    {
        Hair.ClearGradient();
        foreach (var zone in Dress.CurrentProfileData.GetAllDressDatas().GroupBy(dress => dress.TargetMask))
            Dress.LoadRule(zone.FirstOrDefault(dress => dress.IsZoneDefault) ?? zone.First());
        Dress.LoadPersonalization(look);
    }

    /// <summary>Shows the plain colour of the hair-colour dress that it wears now.</summary>
    public void WashHair()
    {
        if (
            Dress.WornIn(SprillLayers.hairColor)?.GetRuleByType<DressRuleSpriteColor>()
            is [{ SpriteColors: [var colour, ..] }, ..]
        )
            Hair.OriginalSingleColor = colour;
        Hair.SetMaterialToSingleColor();
    }
}
