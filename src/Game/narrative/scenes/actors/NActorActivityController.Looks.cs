/*
 * Dresses the actor: a look is fetched from the wardrobe by name or id, noted for the body layers
 * it claims, and then applied chunk by chunk to the actor's sprites. The parts are collected on
 * first use, so renderers added to the actor later are not among them. Without a character there
 * is no wardrobe; a lookup then gives null, which LoadVisualConfig ignores.
 */
using static Sprillholm.BodyConfigMask;

namespace Sprillholm;

public partial class NActorActivityController
{
    readonly Dictionary<BodyConfigMask, CharacterVisualConfigurationData> equipedConfigurations = [];
    ActorParts? parts;

    ActorParts Parts => parts ??= SetUpRenderers();
    ActorVisualConfiguration? Wardrobe =>
        character is null ? null : ActorConfigurationHelper.GetConfigurationForActor(character);

    public virtual void LoadConfigurationByName(string configName) =>
        LoadVisualConfig(Wardrobe?.GetDataByName(configName));

    public CharacterVisualConfigurationData? GetConfigById(int configId) => Wardrobe?.GetDataById(configId);

    /// <summary>Extra sprites pile up from look to look, until <see cref="CleanRenderersChilds"/>.</summary>
    public virtual void LoadVisualConfig(CharacterVisualConfigurationData? config)
    {
        if (config is null)
            return;
        EquipConfiguration(config);
        foreach (var chunk in config.configurationChunks)
            Parts.Apply(chunk, config.influence);
    }

    public virtual void EquipConfiguration(CharacterVisualConfigurationData config)
    {
        // The latest look to claim a layer holds it, and layers that it does not claim keep their
        // earlier look.
        foreach (var layer in (BodyConfigMask[])[BodyConfigMask.Skin, Cloth, Hair, HairColor])
            if (config.influence.HasFlag(layer))
                equipedConfigurations[layer] = config;
    }

    public virtual CharacterVisualConfigurationData? GetEquipedConfigByLayer(BodyConfigMask layer) =>
        equipedConfigurations.GetValueOrDefault(layer);

    public void CleanRenderersChilds() => Parts.RemoveExtras();

    protected virtual ActorParts SetUpRenderers() => new(Object);
}
