namespace Sprillholm;

/// <summary>The two records that authoring tools list names from.</summary>
public static class AssetManagementHelper
{
    public static CharactersAssetRecord CharacterRecord => NarrativeAssets.Characters;
    public static FlowchartAssetRecord FlowchartRecord => NarrativeAssets.Flowcharts;
}
