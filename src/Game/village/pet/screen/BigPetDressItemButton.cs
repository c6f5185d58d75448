/*
 * Shows one dress as a card and, on a click, has the wardrobe section put it on. Cards come from
 * that section's pool, so Create builds one without a dress and Setup fills it each time it is
 * taken. Setup must run before a click or ShowWhetherWorn, since both read the assigned dress and
 * its wardrobe.
 */
namespace Sprillholm;

/// <summary>One thing in the pet's wardrobe, or the cross that takes a zone's dress off.</summary>
public sealed class BigPetDressItemButton : Component
{
    const int NoDressSet = 30001;

    readonly BigPetDressDisplay dressDisplay = BigPetDressDisplay.Create(124);
    DressData assignedDress = null!;
    BigPetWardrobeSection wardrobe = null!;

    public ItemCard Button { get; private set; } = null!;

    public static BigPetDressItemButton Create()
    {
        var item = new BigPetDressItemButton();
        // The click reads the fields when it happens, so a reused card acts on its latest dress.
        item.Button = Ui.ItemCard(() => item.wardrobe.ApplyDressing(item.assignedDress), named: false)
            .With(item)
            .Containing(item.dressDisplay);
        item.Button.Picture.Stretched(36);
        return item;
    }

    public bool IsNoneDress() => assignedDress.ParentDressSetData.ID == NoDressSet;

    public void Setup(DressData newDress, BigPetWardrobeSection owner)
    {
        (assignedDress, wardrobe) = (newDress, owner);
        Button.Named(newDress.DataName).Show(IsNoneDress() ? "icons/close" : null, "", newDress.LocalID);
        dressDisplay.Object.Active = !IsNoneDress();
        dressDisplay.ApplyDressing(newDress);
        ShowWhetherWorn();
    }

    public void ShowWhetherWorn() =>
        Button.Selected = !IsNoneDress() && wardrobe.PetDress.DressPersonalization.Contains(assignedDress);
}
