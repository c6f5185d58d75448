using System.Text.Json;

namespace Quorvath.DressFramework;

/// <summary>Wears dresses on the sprites below it and remembers which.</summary>
public sealed partial class DressCharacter : Component
{
    /// <summary>Unset, the catalogue's first profile.</summary>
    public DressProfileData CurrentProfileData
    {
        get => field ??= DressDatabase.Profiles[0];
        set;
    }
    public List<DressZoneTarget> DressZoneTargets { get; private set; } = [];

    /// <summary>What it wears, in wearing order.</summary>
    public List<DressData> DressPersonalization { get; private set; } = [];

    /// <summary>Zones whose dresses are worn but never shown.</summary>
    public int MaskExclusion { get; init; }

    /// <summary>Whether it keeps its look in the save variable <see cref="PersonalizationGUID"/>.</summary>
    public bool Personlization { get; init; }
    public string PersonalizationGUID { get; init; } = "";

    public string PersonalizationVar
    {
        get => SaveManager.GetPersistentVariable(PersonalizationGUID, "");
        set => SaveManager.SetPersistentVariable(PersonalizationGUID, value);
    }

    bool KeepsOwnLook => Personlization && PersonalizationGUID != "";

    /// <summary>Makes a finished tree of sprites dressable.</summary>
    public static DressCharacter On(SceneObject root, DressProfileData profile)
    {
        var character = root.Add(new DressCharacter { CurrentProfileData = profile });
        character.SetUpTargets(profile.DressZones);
        character.Init();
        return character;
    }

    public void SetUpTargets(List<DressZoneData> zones) =>
        DressZoneTargets = zones.ConvertAll(zone => new DressZoneTarget(zone.DataName, zone.TargetName));

    public void Init()
    {
        DressZoneTargets.ForEach(target => target.FindIn(Object));
        Poses.Initialize(Object);
        originalScale = Object.Scale;
    }

    public void InitComponenets() => DressZoneTargets.ForEach(target => target.GetComponents());

    /// <summary>Shows a dress over whatever is there, without wearing it.</summary>
    public void LoadRule(DressData dress)
    {
        InitComponenets();
        if ((MaskExclusion & dress.TargetMask) != 0)
        {
            Log.Info($"{MaskExclusion}");
            Log.Info($"{dress.TargetMask}");
            return;
        }
        foreach (var (rules, zone) in dress.RuleReferences)
            if (zone >= 0 && zone < DressZoneTargets.Count)
                rules.ForEach(rule => rule.LoadRule(DressZoneTargets[zone]));
    }

    /// <summary>Wears a dress in place of those with exactly its mask.</summary>
    public void AddDressPersonalization(DressData dress)
    {
        if (DressPersonalization.Contains(dress))
            return;
        LoadRule(dress);
        DressPersonalization.RemoveAll(worn => worn.TargetMask == dress.TargetMask);
        DressPersonalization.Add(dress);
    }

    public DressData? WornIn(int mask) => DressPersonalization.Find(worn => worn.TargetMask == mask);

    public DressVisualPersonalization GetCurrentPersonalization() =>
        DressVisualPersonalization.Of(DressPersonalization);

    /// <summary>Wears a saved look. Ids of other profiles are skipped, and zones that it leaves out stay as they are.</summary>
    public void LoadPersonalization(DressVisualPersonalization look)
    {
        DressPersonalization = [.. look.DressDatas_ID.Select(CurrentProfileData.Resolve).OfType<DressData>()];
        DressPersonalization.ForEach(LoadRule);
    }

    public void LoadPersonalization()
    {
        if (!KeepsOwnLook)
            return;
        var text = PersonalizationVar;
        LoadPersonalization(Parse(text));
        if (text == "")
            SavePersonalization();
        foreach (var dress in DressPersonalization)
            Log.Info($"LOAD PERSONALIZATION WITH {dress.DataName} {CurrentProfileData.DataName}");
    }

    public void SavePersonalization()
    {
        if (KeepsOwnLook)
            PersonalizationVar = RecordJson.Write(GetCurrentPersonalization());
    }

    /// <summary>Shows a preset, with its own saved look on top.</summary>
    public void LoadVisualData(DressVisualData preset)
    {
        preset.DressDatas.ForEach(LoadRule);
        LoadPersonalization();
    }

    /// <summary>Rewrites a dress's rules from what this character shows in the dress's zones.</summary>
    public void SetRule(DressData dress)
    {
        InitComponenets();
        dress.RuleReferences = [];
        for (var zone = 0; zone < DressZoneTargets.Count; zone++)
        {
            if ((dress.TargetMask & (1 << zone)) == 0)
                continue;
            var rules = CurrentProfileData
                .DressZones[zone]
                .Rules.ConvertAll(kind => (DressRule)Activator.CreateInstance(kind.GetType())!);
            rules.ForEach(rule => rule.SetRule(DressZoneTargets[zone]));
            dress.RuleReferences.Add(new(rules, zone));
        }
    }

    static DressVisualPersonalization Parse(string text)
    {
        try
        {
            return RecordJson.Read<DressVisualPersonalization>(text) ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }
}
