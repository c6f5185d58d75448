namespace Sprillholm;

/// <summary>What an invention does and how it moves. Its file is named after its decoration's id.</summary>
public sealed class InventionData : DataAsset
{
    public const string Folder = "Data/Inventions";

    public InventionController.InventionType inventionType;
    public string popupName = "";

    /// <summary>Its job's end time and delivered flag, each by GUID or as "Collection:Name".</summary>
    public string dateSMVariable = "";
    public string claimedSMVariable = "";

    public int minutesToAdd;
    public Currency currencyToGive;
    public int currencyAmount;
    public bool seatsVillagers;

    /// <summary>All of it that stands still. Every position is measured from the middle of its foot.</summary>
    public Sprite frame = null!;
    public List<MovingPart> parts = [];

    /// <summary>What rises from it while it works.</summary>
    public Sprite speck = null!;
    public Vector2 speckSource;

    public static InventionData Of(int decorationId) => Assets.Get<InventionData>($"{Folder}/{decorationId}");
}
