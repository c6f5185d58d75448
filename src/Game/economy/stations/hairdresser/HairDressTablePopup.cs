/*
 * Runs a visit to the hairdresser: seat a villager, try dyes on it, pay, leave. A portrait leads
 * to AssignSprillCharacter, which seats the villager and reads its hair into saved and mix; a
 * swatch leads to SelectHairColor, which changes mix and the villager's look. Show alone sets mix,
 * and redraws pickers, receipt, price and button from it. ReadyForCraft charges for mix and stores
 * the style, and Leave vacates the chair, which drops a style that was not stored.
 */
namespace Sprillholm;

/// <summary>Previews a gradient on the villager in the chair, and keeps it once it is paid for.</summary>
public sealed class HairDressTablePopup : StationPopup
{
    public const string Name = "HairDressTablePopup";

    public IReadOnlyList<HairColorPicker> pickers = [];
    public IReadOnlyList<ReceiptDisplay> receipt = [];
    public SceneObject emptyReceipt = null!;
    public Label costAmount = null!;

    readonly List<PortraitData> portraits = [];
    HairDressInventionWorldPos? inventionWorldPos;
    HairMix saved;
    HairMix mix;
    PopupVisit visit = null!;

    /// <summary>
    /// Looked up on first use and then kept. It is null while the scene has no chair, which callers
    /// must allow for.
    /// </summary>
    HairDressInventionWorldPos? Chair => inventionWorldPos ??= Scenes.Find<HairDressInventionWorldPos>();

    /// <summary>
    /// Worked out afresh from mix at each read, so Show must set mix before it asks for the cost.
    /// </summary>
    Ingredient Price
    {
        get
        {
            var row = Sheets.Load<HairColorsData>()[mix.PriceRow];
            return new(row.CraftingCurrency, row.GemsCost);
        }
    }

    public override void Open()
    {
        base.Open();
        visit = Object.Add(new PopupVisit(Leave));
        VillageSceneManagers.HUD.CurrencyUIController.ToggleExtraCurrenciesActiveStatus(false);
        foreach (
            var villager in VillageSceneManagers
                .Rovevevads.GetAvailableVillagers()
                .Where(villager => !villager.HairStyle.HasEmptyHair)
        )
        {
            // Goes back to the stored style before saving and picturing it, so that no unpaid dye
            // is carried over.
            villager.ReloadHairStyle();
            villager.SaveSelectedHairStyle();
            portraits.Add(PortraitData.Create(villager, SetSelectedPortrait).Spawn(itemsContainer));
        }
        if (portraits is [var first, ..])
            first.ButtonPushed();
        else
            Show(new(Theme.Sand, Theme.Sand, Theme.Sand, SprillCharacterData.HairStyle.SingleColor));
    }

    public override void Close()
    {
        base.Close();
        visit.End();
    }

    public override void ReOpen()
    {
        base.ReOpen();
        Show(mix);
    }

    public void SetSelectedPortrait(PortraitData portrait)
    {
        portraits.ForEach(other => other.SetAsSelected(other == portrait));
        // A second tap on the seated villager does not seat it again, which keeps the dyes being
        // tried.
        if (portrait.villager != Chair?.Customer)
            AssignSprillCharacter(portrait.villager);
    }

    public void AssignSprillCharacter(SprillCharacterController villager)
    {
        Chair?.Seat(villager);
        Show(saved = HairMix.Of(villager.HairStyle));
    }

    /// <param name="dye">None asks for two colours only.</param>
    public void SelectHairColor(ColorPosition column, Colour? dye)
    {
        if (Chair?.Customer is not { } villager)
            return;
        // Show stores the new mix, which the next line reads to dye the villager.
        Show(mix.With(column, dye));
        villager.SetHairSyleFromDresser(mix.IsTwoColours, mix.Top, mix.Middle, mix.Bottom);
    }

    public override void ReadyForCraft()
    {
        // The hair that it came in with is not for sale.
        if (Chair?.Customer is not { } villager || mix == saved)
            Ui.Refuse(craftButton);
        else
            TryApplyHairColor(villager, Price);
    }

    public void CallBackUpdateAllPortraits() => portraits.ForEach(portrait => portrait.UpdatePortraitImage());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The event is static and would go on calling a popup that is out of use, so OnDisabled
        // takes the handler off again.
        SprillCharacterCapture.readyCapture += CallBackUpdateAllPortraits;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SprillCharacterCapture.readyCapture -= CallBackUpdateAllPortraits;
    }

    void TryApplyHairColor(SprillCharacterController villager, Ingredient price)
    {
        if (!price.CanPay)
        {
            LogShortfall();
            controller.CloseAll();
            return;
        }
        price.Pay();
        // Saved before the popups close, because Vacate reloads the stored style and would wash
        // the new one out.
        villager.SaveSelectedHairStyle();
        Chair!.PlayPuffParticles();
        SprillAnalytics.Send(
            "HairDresser_Crafted",
            new()
            {
                ["HairStyle"] = $"{mix.Style}",
                ["CostA"] = price.Cost,
                ["CurrencyA"] = price.Name,
            }
        );
        CloseOnNewJob();
    }

    void Leave()
    {
        Chair?.Vacate();
        VillageSceneManagers.HUD.CurrencyUIController.ToggleExtraCurrenciesActiveStatus(true);
    }

    void Show(HairMix shown)
    {
        mix = shown;
        foreach (var picker in pickers)
            picker.Show(mix);
        var dyes = mix.Dyes;
        emptyReceipt.Active = dyes.Count == 0;
        // Lines beyond the last dye are given null: with two dyes and three lines, the third is.
        foreach (var (index, line) in receipt.Index())
            line.SetDisplay(index < dyes.Count ? dyes[index] : null);
        costAmount.Text = $"{Price.Cost}";
        // An unchanged mix does not disable the button; ReadyForCraft refuses that tap instead.
        SetCraftButtonStatus(Chair?.Customer is not null && Price.CanPay);
    }
}
