/*
 * Lists the known inventory types as static instances with a fixed id and a name taken from the
 * field itself. InventoryData copies the name into DataName and uses the id for its ID and its
 * derived UniqueID, so renaming a field or renumbering it changes what lookups in
 * InventoryDatabase find. InventoryData can also build an instance from a bare id, so one id may
 * have more than one object.
 */
using System.Runtime.CompilerServices;

namespace Quorvath.TarvelFramework.Inventory;

/// <summary>The kinds of inventory. An inventory's id is its kind's.</summary>
public sealed class InventoryType(int id, [CallerMemberName] string name = "") : Enumeration(id, name)
{
    /// <summary>
    /// CallerMemberName fills in the field's name, so this one is called "Resources". Its id is the
    /// lowest after None's 0, which matters because the database sorts by id and its search for an
    /// item by name takes the first match.
    /// </summary>
    public static readonly InventoryType Resources = new(1);
    public static readonly InventoryType Maps = new(2);
    public static readonly InventoryType Bestiary = new(3);
    public static readonly InventoryType Emotes = new(4);
    public static readonly InventoryType IAP_Packs = new(5);

    /// <summary>
    /// Ids need not be contiguous, only distinct, since GetInventoryByID returns the first
    /// inventory that has the id. The decoration sets run from 101 to 119 and then resume at 198.
    /// </summary>
    public static readonly InventoryType DecorationSet_LostGarden = new(101);
    public static readonly InventoryType DecorationSet_Creekside = new(102);
    public static readonly InventoryType DecorationSet_CaveTerrarium = new(103);
    public static readonly InventoryType DecorationSet_LostTreasures = new(104);
    public static readonly InventoryType DecorationSet_Bakery = new(105);
    public static readonly InventoryType DecorationSet_FlowerShop = new(106);
    public static readonly InventoryType DecorationSet_BathroomSet01 = new(107);
    public static readonly InventoryType DecorationSet_BedroomSet01 = new(108);
    public static readonly InventoryType DecorationSet_LoungeSet01 = new(109);
    public static readonly InventoryType DecorationSet_KitchenSet01 = new(110);
    public static readonly InventoryType DecorationSet_StudioSet01 = new(111);
    public static readonly InventoryType DecorationSet_WorkshopSet01 = new(112);
    public static readonly InventoryType DecorationSet_GardenSet01 = new(113);
    public static readonly InventoryType DecorationSet_HarvestSet01 = new(114);
    public static readonly InventoryType DecorationSet_UrbanSet01 = new(115);
    public static readonly InventoryType DecorationSet_CharmingCastleSet01 = new(116);
    public static readonly InventoryType DecorationSet_BlossomBrunchSet01 = new(117);
    public static readonly InventoryType DecorationSet_MidnightManorSet01 = new(118);
    public static readonly InventoryType DecorationSet_GhostlyGroveSet01 = new(119);
    public static readonly InventoryType DecorationSet_SpecialRewards = new(198);
    public static readonly InventoryType DecorationSet_Inventions = new(199);

    /// <summary>
    /// Sorted by id, this falls between the decoration sets and the dress sets, which start at
    /// 20001.
    /// </summary>
    public static readonly InventoryType DressProfile_BigPet = new(203);
    public static readonly InventoryType DressSet_BaseSet = new(20001);
    public static readonly InventoryType DressSet_Critter_Rewards = new(20002);
    public static readonly InventoryType DressSet_Bakery = new(20003);
    public static readonly InventoryType DressSet_Froggy = new(20004);
    public static readonly InventoryType DressSet_Witchy = new(20005);
    public static readonly InventoryType DressSet_ExtraDressables = new(20006);
    public static readonly InventoryType DressSet_Evergreen = new(20007);
    public static readonly InventoryType DressSet_Evergreen02 = new(20008);
    public static readonly InventoryType DressSet_Harvest = new(20009);
    public static readonly InventoryType DressSet_SprillTown = new(20010);
    public static readonly InventoryType DressSet_CharmingCastle = new(20011);
    public static readonly InventoryType DressSet_BlossomBrunch = new(20012);
    public static readonly InventoryType DressSet_MidnightMannor = new(20013);
    public static readonly InventoryType DressSet_GhostlyGrove = new(20014);
    public static readonly InventoryType DressSet_Defaults = new(30001);
    public static readonly InventoryType DressSet_Basic = new(30002);

    /// <summary>
    /// Declared last, yet an inventory of this type would sort ahead of Resources.
    /// </summary>
    public static readonly InventoryType None = new(0);
}
